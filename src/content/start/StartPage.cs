namespace Fossaro.Content;

/// <summary>The one layout of the start screens' pages: a title, a picture, a few words, and the way on.</summary>
internal static class StartPage
{
    /// <summary>Narrow enough to leave room for a character beside it.</summary>
    public const float Width = 720;

    private const float Height = 630;

    /// <summary>The texts have the ids <paramref name="id"/> + ".Title" and + ".Body".</summary>
    public static SceneObject Of(string name, string id, string picture, SceneObject foot) =>
        Panel(name, $"{id}.Title", Width, Height,
            Picture($"UI/Pictures/{picture}", 400, 300).At(Anchor.Top, 0, 60),
            Body($"{id}.Body", Width - 80, 120).At(Anchor.Bottom, 0, 142),
            foot.At(Anchor.Bottom, 0, 40));

    /// <summary>Shows which of two pages this is.</summary>
    public static SceneObject Dots(int page) =>
        Row(12, Enumerable.Range(1, 2).Select(dot =>
                Shape("Dot", dot == page ? Palette.Jungle : Tone.Cream.Edge, FullyRound).Sized(20, 20)))
            .At(Anchor.BottomLeft, 56, 72);

    public static SceneObject HomeButton() =>
        IconButton("Home", "Home", Tone.Cream).At(Anchor.TopLeft).LeadingTo(Scenes.Names.MainMenu);
}
