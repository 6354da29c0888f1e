namespace Fossaro;

/// <summary>The first object of a run that carries this outlives scene loads; later ones remove themselves.</summary>
public sealed class DoNotDestroyBetweenScenes : Component
{
    private static readonly PerRun<bool> _isEnabled = new();

    public static bool IsEnabled { get => _isEnabled.Value; set => _isEnabled.Value = value; }

    protected override void OnCreated()
    {
        if (IsEnabled)
        {
            Owner.Destroy();
            return;
        }

        IsEnabled = true;
        Owner.KeepAcrossScenes();
    }
}
