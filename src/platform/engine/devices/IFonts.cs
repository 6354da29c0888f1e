namespace Fossaro.Engine;

public enum FontWeight
{
    Bold,
    Medium,
}

/// <summary>The app's typeface. Sizes are the height of the em.</summary>
public interface IFonts
{
    /// <summary>The width of one line of text.</summary>
    float Measure(string text, float size, FontWeight weight);

    /// <summary>
    /// One line in white on transparent: as wide as it measures and <see cref="TextLayout.LineHeight"/> ems high,
    /// with the baseline <see cref="TextLayout.Descent"/> ems above the bottom.
    /// </summary>
    Texture Draw(string text, float size, FontWeight weight);
}
