/*
 * Mirrors a stored preference in a static value that can be read without an instance. The first
 * component to be created stays across scenes and later ones destroy their objects. OnStart loads
 * the preference, with level 1 if none is stored, and SaveLevelProgress updates both places.
 */
namespace Fossaro;

/// <summary>Keeps the highest unlocked level, across scenes and runs.</summary>
public sealed class StaticInfo : Component
{
    public const string LEVEL_PROGRESS = "Lantry_Wendamo_LEVEL_PROGRESS";

    private const int FirstLevel = 1;
    private static readonly PerRun<int> _unlockedLevel = new();
    private static readonly PerRun<bool> _created = new();

    public static int UnlockedLevel { get => _unlockedLevel.Value; set => _unlockedLevel.Value = value; }

    public static bool Created { get => _created.Value; set => _created.Value = value; }

    /// <summary>
    /// Stores the level as given, without comparing it to the present one; ResetLevelProgress
    /// relies on that to go back to 1.
    /// </summary>
    public static void SaveLevelProgress(int level)
    {
        UnlockedLevel = level;
        Preferences.SetInt(LEVEL_PROGRESS, level);
    }

    public static void ResetLevelProgress() => SaveLevelProgress(FirstLevel);

    /// <summary>For a button to be bound to; it does nothing.</summary>
    public void HandleScreenTile()
    {
    }

    protected override void OnCreated()
    {
        // Created is still false only for the first component, which is how a duplicate in a
        // reloaded scene recognises itself.
        if (Created)
            Owner.Destroy();
        else
            Owner.KeepAcrossScenes();
        Created = true;
    }

    protected override void OnStart() => UnlockedLevel = Preferences.GetInt(LEVEL_PROGRESS, FirstLevel);
}
