namespace Fossaro;

/// <summary>Fills the four action buttons for the chosen dinosaur, and knows whom they act on.</summary>
public sealed class DinoActionManager : Component
{
    public DinoActionsPrefabs? dinoActionPrefabs;
    public List<DinoActionButton>? dinoActionButtonList;

    private ImageTargetPrefabSpawner? imgPrefabSpawner;

    /// <summary>Null in the plane modes.</summary>
    public ImageTargetPrefabSpawner? IMGPrefabSpawner { get => imgPrefabSpawner; set => imgPrefabSpawner = value; }

    /// <summary>The model that was last put on show.</summary>
    public SceneObject? PlacedDinosaur { get; set; }

    /// <summary>Whom the buttons act on.</summary>
    public SceneObject? Performer => imgPrefabSpawner?.TargetSpawn ?? PlacedDinosaur;

    /// <summary>A dinosaur without a set of actions hides every button.</summary>
    public void SetupActions(Creatures.DinoNames dinoName)
    {
        if (dinoActionPrefabs?.GetDinoDictionary().GetValueOrDefault(dinoName) is not { } set)
        {
            dinoActionButtonList?.ForEach(button => button.Owner.SetActive(false));
            return;
        }

        foreach (var (button, action) in (dinoActionButtonList ?? []).Zip(set.Actions))
        {
            // In this order: a button forgets its manager when it is first shown.
            button.SetActionName(action);
            if (action != Creatures.DinoActions.NONE)
                button.SetDinoActionManager(this);
        }
    }

    protected override void OnCreated()
    {
        Log.ErrorIfMissing(dinoActionPrefabs, "Dino Action Prefabs is not set");
        Log.ErrorIfMissing(dinoActionButtonList, "Dino Action Button List is not set");
    }
}
