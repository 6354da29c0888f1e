namespace Fossaro.Content;

/// <summary>The whole app, ready to be run on a host.</summary>
public static class FossaroApp
{
    private const string FirstScene = ExpansionFileScene.Name;

    /// <summary>Every scene and template.</summary>
    public static Catalogue CreateCatalogue()
    {
        var catalogue = new Catalogue();
        var declarations = typeof(IContent).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContent)));
        foreach (var type in declarations)
            ((IContent)Activator.CreateInstance(type)!).AddTo(catalogue);
        return catalogue;
    }

    /// <summary>Starts the app in the current run: at its beginning, or at any scene with the hubs in place.</summary>
    public static void Launch(string? sceneName = null)
    {
        if (sceneName is null or FirstScene)
        {
            SceneLoader.Load(FirstScene);
            return;
        }

        CreateHubs();
        if (sceneName == nameof(Scenes.Names.PopUp))
            PopUpLauncher.Open(PopUpConstants.PopUpTypes.Default);
        else
            Managers.Scene.LoadScene(sceneName, showTransition: false);
    }

    /// <summary>Puts the app-wide managers in place, as the first scene does.</summary>
    public static void CreateHubs() => Hubs.Build().Spawn();
}
