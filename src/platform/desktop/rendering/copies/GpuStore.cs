using System.Runtime.CompilerServices;

namespace Fossaro.Desktop;

/// <summary>
/// Keeps the graphics device's copies for as long as they are of use. It holds assets weakly, so having been drawn
/// never keeps one alive.
/// </summary>
internal sealed class GpuStore(Gpu gpu) : IDisposable
{
    private const int IdleFramesOfAsset = 1800;

    /// <summary>Drawings pile up while a window is resized or a counter runs, and are quickly made again.</summary>
    private const int IdleFramesOfDrawing = 300;

    /// <summary>The variant that is the asset as it is, rather than a drawing of it at some size.</summary>
    private const int Original = int.MinValue;

    private readonly ConditionalWeakTable<Asset, WeakReference<Asset>> handles = [];
    private readonly Dictionary<(object Source, int Variant), GpuCopy> copies = [];
    private long frame;

    public long Bytes => copies.Values.Sum(copy => copy.Bytes);

    public GpuMesh Of(Mesh mesh)
    {
        var copy = Find(HandleOf(mesh), Original, static gpu => new GpuMesh(gpu.Gl));
        if (copy.Version != mesh.Version)
            copy.Fill(mesh);
        return copy;
    }

    public GpuTexture Of(Texture picture)
    {
        var copy = Drawing(picture, Original);
        if (copy.Version == picture.Version)
            return copy;

        bool fits = Math.Max(picture.Width, picture.Height) <= gpu.LargestTexture;
        if (copy.Version == null && fits && picture.UndecodedFile is { } file)
        {
            Decode(file, picture, copy);
        }
        else
        {
            copy.Fill(picture);
            picture.ForgetDecodedPixels();
        }

        return copy;
    }

    /// <summary>The place for one drawing of a vector picture. The caller fills it when it is empty.</summary>
    public GpuTexture Drawing(Texture picture, int variant) =>
        Find(HandleOf(picture), variant, static gpu => new GpuTexture(gpu));

    /// <summary>The place for one drawing of a line of text. The caller fills it when it is empty.</summary>
    public GpuTexture Drawing(string text, int variant) => Find(text, variant, static gpu => new GpuTexture(gpu));

    public void EndFrame()
    {
        frame++;
        foreach (var (key, copy) in copies)
        {
            int idleFrames = key.Variant == Original ? IdleFramesOfAsset : IdleFramesOfDrawing;
            if ((frame - copy.LastUsedFrame > idleFrames && !copy.IsKept) || IsGone(key.Source))
            {
                copy.Dispose();
                copies.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
    }

    private static void Decode(byte[] file, Texture picture, GpuTexture into) =>
        into.FillInBackground(picture.Size, () =>
        {
            var raster = Raster.OfFile(file);
            if (raster == null)
                picture.ReportDamage();
            return raster;
        });

    private static bool IsGone(object source) =>
        source is WeakReference<Asset> handle && (!handle.TryGetTarget(out var asset) || asset.IsDestroyed);

    private WeakReference<Asset> HandleOf(Asset asset) =>
        handles.GetValue(asset, static asset => new WeakReference<Asset>(asset));

    private T Find<T>(object source, int variant, Func<Gpu, T> create)
        where T : GpuCopy
    {
        if (!copies.TryGetValue((source, variant), out var copy))
            copies[(source, variant)] = copy = create(gpu);
        copy.LastUsedFrame = frame;
        return (T)copy;
    }
}
