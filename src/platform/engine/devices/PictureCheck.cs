namespace Fossaro.Engine;

/// <summary>
/// What a picture's header says of decoding it, found before any of it is decoded: whether it is damaged, too large
/// for what decoding it would hold, or may be decoded.
/// </summary>
public sealed record PictureCheck
{
    private PictureCheck((int Width, int Height)? size, string? limit) => (Size, Limit) = (size, limit);

    public static PictureCheck Damaged { get; } = new(null, null);

    /// <summary>The size that the header claims; null when it is damaged, or of no kind that is read.</summary>
    public (int Width, int Height)? Size { get; }

    /// <summary>The limit that the picture is over, in words that complete "where …"; null when it is not.</summary>
    public string? Limit { get; }

    public bool IsDamaged => Size == null;

    public bool IsTooLarge => Limit != null;

    public bool MayBeDecoded => !IsDamaged && !IsTooLarge;

    /// <summary>
    /// Why the picture cannot be had, in words that follow its name: "is too large: 20000x15000 pixels, where …", or
    /// "is damaged". The latter is all that is left for one whose header allows it and whose decoding failed.
    /// </summary>
    public string Fault => Limit != null && Size is var (width, height)
        ? $"is too large: {width}x{height} pixels, where {Limit}"
        : "is damaged";

    public static PictureCheck Allowed(int width, int height) => new((width, height), null);

    /// <param name="limit">Completes "where …": "a picture decoded whole may have at most 25 megapixels".</param>
    public static PictureCheck TooLarge(int width, int height, string limit) => new((width, height), limit);
}
