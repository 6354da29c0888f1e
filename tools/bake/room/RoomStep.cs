namespace Fossaro.Tools.Bake.Room;

/// <summary>
/// Bakes the playroom that stands in for a camera picture, with all its light painted into its textures.
/// </summary>
public sealed class RoomStep : IBakeStep
{
    public string Name => "room";

    public void Bake(BakeJob job)
    {
        if (!job.Wants("Playroom"))
            return;

        var charts = Playroom.Build().Select(patch => new Chart(patch)).ToList();
        var buried = new LightBaker(charts, Playroom.Daylight).Bake();
        RoomFile.Write(Atlas.Pack(charts.Except(buried)), job.Output("Room/Playroom.glb"));
    }
}
