namespace Fossaro;

// What a pop-up is asked to show, and what it has to show it with.
public sealed partial class PopUp
{
    public sealed class PopUpData(
        PopUpConstants.PopUpTypes type, PopUpConstants.PopUpInteraction layout, string message = "")
    {
        public PopUpConstants.PopUpTypes popUpType = type;

        /// <summary>Only describes the answers: each type's layout has buttons of its own.</summary>
        public PopUpConstants.PopUpInteraction popUpLayout = layout;

        /// <summary>Shown in the current language when the string table knows it, and otherwise as it is.</summary>
        public string message = message;
    }

    public sealed class PopUpLayout
    {
        public PopUpConstants.PopUpTypes popType;
        public UiImage? backgroundImage;
        public SceneObject? interactionLayout;
        public SceneObject? titleObject;
        public UiText? descriptionText;

        internal void SetActive(bool active)
        {
            backgroundImage?.Owner.SetActive(active);
            descriptionText?.Owner.SetActive(active);
            interactionLayout?.SetActive(active);
            titleObject?.SetActive(active);
        }

        internal void ReportMissingParts()
        {
            Log.ErrorIfMissing(backgroundImage, $"{popType}'s background image is not set");
            Log.ErrorIfMissing(interactionLayout, $"{popType}'s Interaction Layout is not set");
            Log.ErrorIfMissing(titleObject, $"{popType}'s Title Image is not set");
            Log.ErrorIfMissing(descriptionText, $"{popType}'s Description Text is not set");
        }
    }
}
