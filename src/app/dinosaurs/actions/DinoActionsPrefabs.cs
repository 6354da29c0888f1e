using static Fossaro.Creatures;

namespace Fossaro;

/// <summary>Which actions each dinosaur has on the four buttons.</summary>
public sealed class DinoActionsPrefabs : Component
{
    /// <summary>Holds each dinosaur at most once.</summary>
    public List<DinosaurActionSet> dinoActionsList = [];

    private Dictionary<DinoNames, DinosaurActionSet> dinoActionSetsDictionary = [];

    public IReadOnlyDictionary<DinoNames, DinosaurActionSet> GetDinoDictionary() => dinoActionSetsDictionary;

    protected override void OnCreated() => dinoActionSetsDictionary = dinoActionsList.ToDictionary(set => set.dinoName);

    /// <summary>In the order of the buttons; <see cref="DinoActions.NONE"/> leaves one out.</summary>
    public sealed record DinosaurActionSet(
        DinoNames dinoName,
        DinoActions actionName1,
        DinoActions actionName2,
        DinoActions actionName3,
        DinoActions actionName4)
    {
        public DinoActions[] Actions => [actionName1, actionName2, actionName3, actionName4];
    }
}
