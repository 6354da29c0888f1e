namespace Fossaro;

/// <summary>Shows a value between 0 and 1 in some way.</summary>
public abstract class BasePercentObserver : Component
{
    private float mCurrentPercent;

    /// <summary>Writing it stores and displays the value.</summary>
    public float Percent
    {
        get => mCurrentPercent;
        set
        {
            SetPercent(value);
            DisplayPercent(mCurrentPercent);
        }
    }

    /// <summary>Stores the value without displaying it.</summary>
    public void SetPercent(float percent) => mCurrentPercent = Maths.Clamp01(percent);

    public float GetPercent() => mCurrentPercent;

    public abstract void DisplayPercent(float percent);
}
