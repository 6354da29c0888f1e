/*
 * Names a loaded scene and holds its live list of root objects, which callers see read-only
 * through Roots.
 */
namespace Fossaro.Engine;

/// <summary>One loaded copy of a scene.</summary>
public sealed class Scene
{
    private readonly double loadedAt;

    internal Scene(string name, double loadedAt)
    {
        Name = name;
        this.loadedAt = loadedAt;
    }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>
    /// The added tolerance makes this about 0.00001, not 0, in the frame of the load.
    /// </summary>
    public float TimeSinceLoad => (float)(Run.Current.Clock.Time - loadedAt + ClockState.Tolerance);

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsUnloading { get; set; }

    public override string ToString() => Name;
}
