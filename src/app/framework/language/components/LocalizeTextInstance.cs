using Hollowmere.Utils;

namespace Hollowmere;

/// <summary>Keeps the text on its own object at the current language's string for an id.</summary>
public sealed class LocalizeTextInstance : Component
{
    public string localizationID = "";

    /// <summary>For designing only; it is never shown.</summary>
    public string previewText = "";

    /// <summary>Leaves the screen that changed the language the time to reload the string table.</summary>
    private const float RefreshDelay = 0.1f;

    private string _localizationID = "";
    private string _previewText = "";
    private bool _dirty = true;

    public void Localize()
    {
        Clean();
        if (!string.IsNullOrEmpty(localizationID))
            SetLocalizedText(StringLocalizer.GetString(localizationID));
    }

    public void SetLocalizedText(string in_text) => Owner.Get<UiText>()?.Text = in_text;

    public void OnLanguageChange()
    {
        Log.Info("CHANGE!");
        Tween.After(RefreshDelay, () =>
        {
            if (this.Exists())
                Localize();
        });
    }

    public void CheckForDirty() => _dirty |= _previewText != previewText || _localizationID != localizationID;

    /// <summary>Has the text read again in the next frame.</summary>
    public void MarkAsDirty() => _dirty = true;

    /// <summary>Takes the present id as shown, without changing the text.</summary>
    public void Clean()
    {
        _dirty = false;
        _localizationID = localizationID;
        _previewText = previewText;
    }

    public void ClearText()
    {
        _localizationID = "";
        _previewText = "";
        SetLocalizedText("");
    }

    protected override void OnCreated()
    {
        _localizationID = localizationID;
        EventManager.RegisterEvent(GraphicsLocalizer.LANGUAGE_CHANGED, OnLanguageChange);
    }

    protected override void OnStart() => Localize();

    protected override void OnUpdate()
    {
        CheckForDirty();
        if (_dirty)
            Localize();
    }

    protected override void OnDestroyed() =>
        EventManager.UnregisterEvent(GraphicsLocalizer.LANGUAGE_CHANGED, OnLanguageChange);
}
