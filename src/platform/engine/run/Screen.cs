namespace Fossaro.Engine;

/// <summary>The window's drawing area, in pixels from the bottom left. It never has a size of 0.</summary>
public static class Screen
{
    public static int Width => Math.Max(1, Host.Current.Display.Width);

    public static int Height => Math.Max(1, Host.Current.Display.Height);

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static float Aspect => (float)Width / Height;

    /// <summary>Dots per inch, or 0 when unknown.</summary>
    public static float Dpi => Host.Current.Display.Dpi;

    /// <summary>The frame just drawn. Call it at the end of a frame.</summary>
    public static Texture Capture() => Capture(0, 0, Width, Height);

    /// <inheritdoc cref="Capture()"/>
    public static Texture Capture(int x, int y, int width, int height)
    {
        var picture = new Texture(width, height);
        CaptureInto(picture, x, y);
        return picture;
    }

    /// <summary>Fills a picture that is used again and again from the frame just drawn.</summary>
    public static void CaptureInto(Texture picture, int x, int y) => Host.Current.Graphics.ReadScreen(x, y, picture);
}
