namespace Fossaro.Engine;

/// <summary>
/// What a picture's header says of decoding it, found before any of it is decoded: whether it is damaged, too large
/// for what decoding it would hold, or may be decoded.
/// </summary>
public sealed record PictureCheck
{
    private readonly string? fault;

    private PictureCheck((int Width, int Height)? size, string? limit, string? fault = null) =>
        (Size, Limit, this.fault) = (size, limit, fault);

    public static PictureCheck Damaged { get; } = new(null, null);

    /// <summary>The file is of no kind of picture that is read.</summary>
    public static PictureCheck NotAPicture { get; } = new(null, null, "is not a picture of a kind that can be read");

    /// <summary>The size that the header claims, upright as the picture is shown; null when it is damaged, or of no
    /// kind that is read.</summary>
    public (int Width, int Height)? Size { get; }

    /// <summary>The limit that the picture is over, in words that complete "where …"; null when it is not.</summary>
    public string? Limit { get; }

    public bool IsDamaged => Size == null;

    /// <summary>Whether the file is a picture of a kind that is read, if perhaps a damaged one.</summary>
    public bool IsPicture => this != NotAPicture;

    public bool IsTooLarge => Limit != null;

    public bool MayBeDecoded => !IsDamaged && !IsTooLarge && fault == null;

    /// <summary>
    /// Why the picture cannot be had, in words that follow its name: "is too large: 20000x15000 pixels, where …", or
    /// "is damaged". The latter is all that is left for one whose header allows it and whose decoding failed.
    /// </summary>
    public string Fault => Limit != null && Size is var (width, height)
        ? $"is too large: {width}x{height} pixels, where {Limit}"
        : fault ?? "is damaged";

    public static PictureCheck Allowed(int width, int height) => new((width, height), null);

    /// <summary>Refused for a reason of its own, neither damage nor size.</summary>
    /// <param name="fault">Follows its name: "is a JPEG in 1891 scans, where …".</param>
    public static PictureCheck Refused((int Width, int Height)? size, string fault) => new(size, null, fault);

    /// <param name="limit">Completes "where …": "a picture decoded whole may have at most 25 megapixels".</param>
    public static PictureCheck TooLarge(int width, int height, string limit) => new((width, height), limit);
}
