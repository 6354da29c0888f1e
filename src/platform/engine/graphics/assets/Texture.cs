using System.Globalization;
using System.Xml;

namespace Fossaro.Engine;

/// <summary>A picture: four bytes per pixel (red, green, blue, straight alpha), with the bottom row first.</summary>
public sealed partial class Texture : Asset
{
    public const int BytesPerPixel = 4;

    /// <summary>Set for a picture from a file, which is decoded only when its pixels are wanted.</summary>
    private readonly Func<Texture?>? decode;

    private byte[]? pixels;

    /// <summary>A black picture without alpha, at least one pixel each way.</summary>
    public Texture(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    private Texture(int width, int height, Func<Texture?> decode)
        : this(width, height)
    {
        this.decode = decode;
        HasAlpha = true;
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    /// <summary>When false the alpha bytes mean nothing and the picture is opaque.</summary>
    public bool HasAlpha { get; set; }

    /// <summary>Whether it tiles beyond 0..1, rather than repeating its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>The source of a vector picture, from which the renderer draws it as sharp as it is needed.</summary>
    public byte[]? Svg { get; private init; }

    /// <summary>Grows with each <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    public byte[] Pixels => pixels ??= decode?.Invoke()?.Pixels ?? new byte[Width * Height * BytesPerPixel];

    /// <summary>The PNG or JPEG file, while nobody has its pixels, for a device to decode in its own way.</summary>
    public byte[]? UndecodedFile { get => pixels == null && Version == 0 ? field : null; private init; }

    /// <summary>For whoever finds <see cref="UndecodedFile"/> unreadable, on any thread.</summary>
    public Action ReportDamage { get; private init; } = static () => { };

    /// <param name="onDamage">Called when the pixels turn out to be unreadable, on the thread that wanted them.</param>
    /// <exception cref="InvalidDataException">It is neither a PNG nor a JPEG file.</exception>
    public static Texture FromFile(byte[] file, Action? onDamage = null)
    {
        var codec = Host.Current.Pictures;
        var (width, height) = codec.Measure(file) ?? throw new InvalidDataException("It is not a picture.");
        onDamage ??= static () => { };
        return new Texture(width, height, Decode) { UndecodedFile = file, ReportDamage = onDamage };

        Texture? Decode()
        {
            var decoded = codec.Decode(file);
            if (decoded == null)
                onDamage();
            return decoded;
        }
    }

    /// <exception cref="InvalidDataException">It is not an SVG file with a width and a height.</exception>
    public static Texture FromSvg(byte[] file)
    {
        var codec = Host.Current.Pictures;
        var (width, height) = MeasureSvg(file);
        return new Texture(width, height, () => codec.Rasterise(file, width, height)) { Svg = file };
    }

    /// <summary>Says that the pixels were changed, so that the change is drawn.</summary>
    public void Apply() => Version++;

    /// <summary>Frees pixels that can be decoded again, once the renderer has its own copy.</summary>
    public void ForgetDecodedPixels()
    {
        if (decode != null && Version == 0)
            pixels = null;
    }

    /// <summary>Gives the picture another size, and with it undefined pixels.</summary>
    public void Resize(int width, int height)
    {
        if (width == Width && height == Height)
            return;

        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        pixels = new byte[Width * Height * BytesPerPixel];
        Apply();
    }

    public override void Destroy()
    {
        base.Destroy();
        pixels = null;
    }

    private static (int Width, int Height) MeasureSvg(byte[] file)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(file));
            reader.MoveToContent();
            var size = (ReadLength(reader["width"]), ReadLength(reader["height"]));

            // Reading on to the end finds a file that was cut short now, while its path is still known.
            reader.Skip();
            return size;
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new InvalidDataException("It is not an SVG picture with a width and a height.", exception);
        }
    }

    private static int ReadLength(string? text) =>
        (int)MathF.Round(float.Parse((text ?? "").Replace("px", ""), CultureInfo.InvariantCulture));
}
