using System.Globalization;

namespace Hollowmere;

// The percentage that shows how far tracking has settled.
public sealed partial class ARHitIndicator
{
    /// <summary>The share of the remaining way that the shown progress covers in a frame.</summary>
    private const float Easing = 0.13f;

    /// <summary>Easing alone would never arrive.</summary>
    private const float CloseEnough = 0.001f;

    public bool showPercentDisplay;
    public float delayInSecondsBeforeAssetsSwapWhenAtOneHundredPercent = 0.5f;
    public Gradient coloursByPercent = null!;
    public Gradient fontColoursByPercent = null!;
    public Color colourWhenPercentDisplayIsHidden;
    public SetColourOnSprites spriteColourHelper = null!;
    public SetColourOnTextures textureColourHelper = null!;
    public TextRenderer percentDisplay = null!;

    /// <summary>Shown only with the percentage.</summary>
    public List<SceneObject> hiddenWithPercentDisplay = [];

    /// <summary>Shown only without it.</summary>
    public List<SceneObject> notHiddenWithPercentDisplay = [];

    private float _percent;
    private float _displayedPercent;
    private float _oneHundredPercentReachedAt;

    /// <summary>Reads the progress on show, from 0 to 1. Writing can only raise the target that it eases to.</summary>
    public float percent
    {
        get => _displayedPercent;
        set => _percent = MathF.Max(_percent, value);
    }

    public void ResetPercent() => _percent = 0;

    private void EaseProgress()
    {
        float before = _displayedPercent;
        float eased = before + (_percent - before) * Easing;
        _displayedPercent = _percent - eased <= CloseEnough ? _percent : eased;
        if (before < 1 && _displayedPercent >= 1)
            _oneHundredPercentReachedAt = Clock.Time;

        float timeAtFull = Clock.Time - _oneHundredPercentReachedAt;
        if (_displayedPercent >= 1 && timeAtFull >= delayInSecondsBeforeAssetsSwapWhenAtOneHundredPercent)
            showPercentDisplay = false;

        int wholePercent = (int)MathF.Ceiling(Maths.Clamp01(_displayedPercent) * 100);
        percentDisplay.Text = wholePercent.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowParts()
    {
        percentDisplay.Owner.SetActive(showPercentDisplay);
        foreach (var part in hiddenWithPercentDisplay)
            part.SetActive(showPercentDisplay);
        foreach (var part in notHiddenWithPercentDisplay)
            part.SetActive(!showPercentDisplay);
    }

    private void Paint()
    {
        var color = showPercentDisplay
            ? coloursByPercent.Evaluate(_displayedPercent)
            : colourWhenPercentDisplayIsHidden;
        spriteColourHelper.color = color;
        textureColourHelper.color = color;
        percentDisplay.Color = fontColoursByPercent.Evaluate(showPercentDisplay ? _displayedPercent : 1);
    }
}
