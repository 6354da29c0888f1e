using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

// Taking photos, and showing them.
public sealed partial class AppRun
{
    /// <summary>Taps the camera button, and waits until the photo is written or has failed.</summary>
    public AppRun TakePhoto() => Tap("TakePhoto").WaitFor(() => !PhotoTaker.IsTakingPhoto);

    /// <summary>
    /// Steps until every thumbnail that the screens want has been decoded and taken in. They are decoded on another
    /// thread, and a step lets no real time pass, so each batch is waited for.
    /// </summary>
    /// <exception cref="TimeoutException">Thumbnails were still wanted after many frames.</exception>
    public AppRun WithThumbnails()
    {
        const int MostFrames = 1000;
        var within = TimeSpan.FromSeconds(10);
        for (int frame = 0; IsDecodingThumbnails(); frame++)
        {
            if (frame >= MostFrames)
                throw new TimeoutException($"Thumbnails were still wanted after {MostFrames} frames.");
            FinishBatches(within);
            Step();
        }

        return this;
    }

    private static void FinishBatches(TimeSpan within)
    {
        bool galleriesLanded = Find.All<GalleryPopUpVersion>()
            .TrueForAll(gallery => gallery.FinishDecodingThumbnails(within));
        bool buttonsLanded = Find.All<GalleryButtonUpdater>()
            .TrueForAll(button => button.FinishDecodingThumbnails(within));
        if (!galleriesLanded || !buttonsLanded)
            throw new TimeoutException($"A batch of thumbnails took longer than {within.TotalSeconds} s.");
    }

    private static bool IsDecodingThumbnails() =>
        Find.All<GalleryPopUpVersion>().Exists(gallery => gallery.IsDecodingThumbnails)
        || Find.All<GalleryButtonUpdater>().Exists(button => button.IsDecodingThumbnails);
}
