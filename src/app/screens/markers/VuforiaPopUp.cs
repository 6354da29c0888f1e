namespace Fossaro;

/// <summary>The offer of markers as an overlay, for a view that is in marker mode already.</summary>
public sealed class VuforiaPopUp : Component
{
    private MarkerOffer _offer = new();

    public void UseMarkers() => _offer.Accept(() => Owner.SetActive(false));

    public void PrintMarkers() => _offer.Print(TimeSinceSceneLoad);

    public void PlayButtonSound() => AudioManager.instance.Play(AudioNames.BUTTON);

    /// <summary>Each showing is a new offer, whatever the last one's answer was.</summary>
    protected override void OnEnabled() => _offer = new MarkerOffer();
}
