namespace Fossaro;

/// <summary>Remembers the dinosaur last chosen, across scenes.</summary>
public sealed class DinoTrackerManager : Component
{
    private Creatures.DinoNames currentDinosaur;

    public Creatures.DinoNames CurrentDinosaur { get => currentDinosaur; set => currentDinosaur = value; }
}
