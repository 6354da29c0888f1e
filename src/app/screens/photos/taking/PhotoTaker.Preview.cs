/*
 * Animates the captured frame with a chain of tweens on one reused image. ParkPreview notes the
 * image's resting place when the component is created, ResetPreview returns it there as a capture
 * begins, and ShowPreview starts the chain after the saving steps.
 */
namespace Fossaro;

// The new photo shows itself, shrinks and flies into the gallery button.
public sealed partial class PhotoTaker
{
    private const float HoldSeconds = 0.5f;
    private const float ShrinkSeconds = 0.7f;
    private const float FlightSeconds = 0.5f;
    private const float VanishSeconds = 0.5f;
    private const float FlightScale = 0.25f;

    /// <summary>Without it there is no preview.</summary>
    public UiImage? previewImage;

    /// <summary>Where the preview flies to.</summary>
    public UiRect tweenFinalPosition = null!;

    private Sprite? previewSprite;
    private Vector2 _previewImageOriginalPosition;

    private void ParkPreview()
    {
        if (previewImage == null)
            return;

        previewImage.Owner.SetActive(false);
        _previewImageOriginalPosition = previewImage.Owner.Rect.AnchoredPosition;
    }

    /// <summary>Also ends the preview of an earlier shot.</summary>
    private void ResetPreview()
    {
        if (previewImage?.Owner is not { } preview)
            return;

        // Cancelled before the release, so that no step left from the earlier shot goes on to move
        // or hide the image.
        Tween.CancelOn(preview);
        ReleasePreview();
        preview.Transform.LocalScale = Vector3.One;
        preview.Rect.AnchoredPosition = _previewImageOriginalPosition;
    }

    /// <summary>Takes the picture over.</summary>
    private void ShowPreview(Texture capture)
    {
        if (previewImage?.Owner is not { } preview)
        {
            // The picture was handed over, so it must be destroyed even when nothing shows it.
            capture.Destroy();
            return;
        }
        previewImage.Sprite = previewSprite = new Sprite(capture);
        preview.SetActive(true);
        // Held for 0.5 s, shrunk to a quarter in 0.7, flown in 0.5 and vanished in 0.5: about 2.2
        // seconds in all.
        Tween.Scale(preview, new Vector3(FlightScale), ShrinkSeconds, Ease.OutElastic).Delayed(HoldSeconds).Then(Fly);

        void Fly() => Tween.Move(preview, tweenFinalPosition.Position, FlightSeconds, Ease.InOutCubic).Then(Vanish);

        void Vanish() =>
            Tween.Scale(preview, Vector3.Zero, VanishSeconds, Ease.InOutCubic)
                .Then(ReleasePreview)
                .Then(ResourceStore.ReleaseUnusedAndCollect);
    }

    /// <summary>
    /// Runs at the end of the chain, on reset and on destruction; with the field cleared, a
    /// repeated call releases nothing twice.
    /// </summary>
    private void ReleasePreview()
    {
        previewImage?.Owner.SetActive(false);
        previewSprite?.Release();
        previewSprite = null;
    }
}
