namespace Fossaro;

/// <summary>Logs the vertices of its object's mesh.</summary>
public sealed class VertTest : Component
{
    protected override void OnStart()
    {
        foreach (var (index, position) in (Owner.Get<MeshRenderer>()?.Mesh?.Positions ?? []).Index())
            Log.Info($"Num{index}: {position}");
    }
}
