using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>A flat picture to look for in camera frames. Any picture with enough texture will do.</summary>
public sealed class PictureTarget : IDisposable
{
    private readonly Landmarks landmarks;

    public PictureTarget(string name, Mat grey)
    {
        Name = name;
        Pyramid = new Pyramid(grey);
        landmarks = new Landmarks(Pyramid);
    }

    public string Name { get; }

    public Size Size => Pyramid[0].Size;

    internal Pyramid Pyramid { get; }

    /// <exception cref="IOException">The file cannot serve as a target. The message is fit to show.</exception>
    public static PictureTarget Load(string path)
    {
        using var file = Footage.Open(path);
        using var grey = file.ToGrey();
        return Math.Min(grey.Width, grey.Height) < Patch.Side
            ? throw new IOException($"'{path}' is too small to be tracked.")
            : new PictureTarget(Path.GetFileNameWithoutExtension(path), grey);
    }

    /// <summary>Points worth aligning when one frame pixel spans this many of the target's.</summary>
    internal Vector2[] LandmarksAt(float shrink) => landmarks.At(Pyramid.IndexFor(shrink * 1.4f));

    public void Dispose() => Pyramid.Dispose();
}
