namespace Fossaro;

/// <summary>Welcomes a player back, on the way to the AR view.</summary>
public sealed class ReturnSplash : PagedScreen
{
    public void GoToARScene() => LeaveFor(Scenes.Names.DinoARScene);

    protected override void OnCreated()
    {
        base.OnCreated();
        screen1.SetActive(true);
    }

    protected override void OnStart() => BounceIn(screen1);
}
