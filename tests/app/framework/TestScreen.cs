using CoreLib;
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

/// <summary>A screen that writes its loads and unloads into a shared journal, and can be slow to unload.</summary>
internal sealed class TestScreen : SceneViewController
{
    public List<string> Journal = [];
    public float SecondsToUnload;

    public static TestScreen Named(string name) => Find.Named(name)!.Get<TestScreen>()!;

    /// <summary>Adds scenes that each hold one screen of the scene's name.</summary>
    public static void AddScenes(AppRun app, List<string> journal, params string[] names)
    {
        foreach (string name in names)
            app.Catalogue.AddScene(name, () => [new SceneObject(name).With(new TestScreen { Journal = journal })]);
    }

    protected override void PreLoad(SceneConfig config, Action? preLoadCompleteCallback)
    {
        Journal.Add($"pre {Owner}");
        base.PreLoad(config, preLoadCompleteCallback);
    }

    protected override void PostLoad(SceneConfig config, Action? postLoadCompleteCallback)
    {
        Journal.Add($"post {Owner}");
        base.PostLoad(config, postLoadCompleteCallback);
    }

    protected override void PreUnload(Action? preUnloadCompleteCallback)
    {
        Journal.Add($"unload {Owner}");
        if (SecondsToUnload > 0)
            Tween.After(SecondsToUnload, preUnloadCompleteCallback!);
        else
            base.PreUnload(preUnloadCompleteCallback);
    }
}
