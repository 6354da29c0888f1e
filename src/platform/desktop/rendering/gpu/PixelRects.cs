namespace Fossaro.Desktop;

/// <summary>Rectangles of whole pixels.</summary>
internal static class PixelRects
{
    extension(Rect rect)
    {
        public int PixelWidth => Math.Max(0, (int)rect.Width);
        public int PixelHeight => Math.Max(0, (int)rect.Height);

        /// <summary>The pixels whose centres lie in the rectangle.</summary>
        public Rect Rounded() => Rect.Between(Vector2.Round(rect.Min), Vector2.Round(rect.Max));

        public bool Covers(Rect other) => rect.Intersect(other) == other;
    }
}
