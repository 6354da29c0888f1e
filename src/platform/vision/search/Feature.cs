using OpenCvSharp;

namespace Fossaro.Vision;

/// <summary>A distinctive spot of a picture.</summary>
/// <param name="Axes">Maps the spot's own upright unit neighbourhood into the picture.</param>
internal readonly record struct Feature(Matrix3x2 Axes)
{
    public Vector2 Point => Axes.Translation;

    public static Feature From(KeyPoint key, Matrix3x2 toPicture) => new(
        Matrix3x2.CreateScale(key.Size) * Matrix3x2.CreateRotation(float.DegreesToRadians(key.Angle))
        * Matrix3x2.CreateTranslation(key.Pt.X, key.Pt.Y) * toPicture);
}
