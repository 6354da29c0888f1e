namespace Fossaro.Desktop;

/// <summary>
/// The part of a window that the app gets. Screens are laid out for 4:3 and wider, and a taller window would push
/// their close buttons out of reach, so it gets a black bar above and below.
/// </summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Height => Math.Min(WindowHeight, Math.Max(1, WindowWidth * 3 / 4));

    /// <summary>The rows of the lower bar.</summary>
    public int Bar => (WindowHeight - Height) / 2;

    /// <summary>
    /// From shares of the window, counted from its top left, to the app's pixels from its bottom left.
    /// </summary>
    public Vector2 ToPixel(Vector2 share) => new(share.X * WindowWidth, (1 - share.Y) * WindowHeight - Bar);
}
