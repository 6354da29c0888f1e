namespace Fossaro;

/// <summary>Shows which dinosaur is chosen: by a check mark in the menu, and on the button that opens it.</summary>
public sealed class DinoARSceneUI : Component
{
    public List<DinoIconButton> dinoList = [];
    public SceneObject dinoIconParent = null!;
    public UiImage dinoMenuImage = null!;
    public DinoIconButton? currentDino;

    /// <summary>Draws the eye to the menu's button until a dinosaur has been chosen.</summary>
    public SceneObject? invitation;

    /// <summary>Does nothing for a dinosaur without an icon.</summary>
    public void SelectDinosaur(Creatures.DinoNames dinoName)
    {
        if (dinoList.Find(candidate => candidate.dinoName == dinoName) is not { } icon)
            return;

        currentDino = icon;
        ChangeAllAlphaDinosaurIcon(0);
        icon.ShowCheckmark(true);
        dinoMenuImage.Sprite = icon.MyImage?.Sprite;
        invitation?.SetActive(false);
        TKManagers.DinoTracker.CurrentDinosaur = dinoName;
    }

    /// <summary>Collects the active icons. A dinosaur that came with the scene stays marked.</summary>
    public void LoadDinoSaveData()
    {
        dinoList.Clear();
        dinoList.AddRange(dinoIconParent.GetAllInChildren<DinoIconButton>());
        dinoList.ForEach(icon => Log.Info($"DINO NAME: {icon.dinoName}"));
        ChangeAllAlphaDinosaurIcon(0);
        currentDino?.ShowCheckmark(true);
    }

    /// <summary>Hides every check mark, whatever the value.</summary>
    public void ChangeAllAlphaDinosaurIcon(float alphaValue) => dinoList.ForEach(icon => icon.ShowCheckmark(false));

    protected override void OnStart() => StartRoutine(CollectIconsOnceStarted());

    protected override void OnUpdate()
    {
        if (Input.DevKeyWentDown(Key.A))
            Preferences.DeleteAll();
    }

    private IEnumerable<WaitFor> CollectIconsOnceStarted()
    {
        yield return WaitFor.EndOfFrame;
        yield return WaitFor.EndOfFrame;
        LoadDinoSaveData();
    }
}
