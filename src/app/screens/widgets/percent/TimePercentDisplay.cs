namespace Fossaro;

/// <summary>Shows a time between two others, as minutes and seconds.</summary>
public sealed class TimePercentDisplay : BasePercentObserver
{
    /// <summary>Seconds.</summary>
    public int minTime;
    public int maxTime;

    /// <summary>By default the first on this object or below it.</summary>
    public TextRenderer? text;

    /// <summary>It shows from the next value on.</summary>
    public void SetMaxTime(int time) => maxTime = time;

    public override void DisplayPercent(float percent)
    {
        int seconds = (int)MathF.Round(minTime + (maxTime - minTime) * percent);
        if (text.Exists())
            text.Text = TimeHelpers.FormatTimeString(seconds, minutesDigits: 2, secondsDigits: 2);
    }

    protected override void OnCreated()
    {
        if (!text.Exists())
            text = Owner.GetInChildren<TextRenderer>();
    }
}
