using Fossaro.Engine;

namespace Fossaro.Tools.Monkeying;

/// <summary>What the monkey has done and seen.</summary>
public sealed class Diary
{
    private const int LinesKept = 40;

    private readonly Queue<string> lines = new();

    /// <summary>The random events so far. The touches of the way back are not counted.</summary>
    public int Events { get; set; }

    public int Launches { get; set; }

    public int Frames { get; private set; }

    public int PhotosTaken { get; set; }

    public int PhotosDeleted { get; set; }

    /// <summary>The shots that saved no photo, and said so.</summary>
    public int PhotosRefused { get; set; }

    public int DiskFullTold { get; set; }

    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    public IEnumerable<string> LastLines => lines;

    /// <summary>Call it before the deed, so that a failure in it has its line.</summary>
    public void Note(string deed)
    {
        lines.Enqueue($"{Events,8} {Clock.Time,8:0.00} s  {deed}  [{string.Join(", ", SceneLoader.LoadedScenes)}]");
        if (lines.Count > LinesKept)
            lines.Dequeue();
    }

    public void NoteFrame()
    {
        Frames++;
        foreach (var scene in SceneLoader.LoadedScenes.Where(scene => scene.Name != ""))
            Scenes.Add(scene.Name);
    }
}
