using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>A copy of a grey picture, and that picture halved again and again.</summary>
internal sealed class Pyramid : IDisposable
{
    private const int SmallestSide = 16;

    private readonly List<PyramidLevel> levels = [];

    public Pyramid(Mat grey)
    {
        levels.Add(new PyramidLevel(grey.Clone(), 1));
        while (Math.Min(levels[^1].Size.Width, levels[^1].Size.Height) >= 2 * SmallestSide)
            levels.Add(new PyramidLevel(levels[^1].Picture.PyrDown(), levels[^1].Step * 2));
    }

    public int Count => levels.Count;

    public PyramidLevel this[int index] => levels[index];

    /// <summary>The smallest level that is shrunk by no more than the given factor.</summary>
    public int IndexFor(float shrink) => Math.Clamp(float.ILogB(shrink), 0, Count - 1);

    public void Dispose() => levels.ForEach(level => level.Picture.Dispose());
}
