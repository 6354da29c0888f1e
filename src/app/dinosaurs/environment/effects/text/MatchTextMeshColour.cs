namespace Fossaro;

/// <summary>Keeps its object's text in the colour of another.</summary>
public sealed class MatchTextMeshColour : Component
{
    public TextRenderer? textToColourMatch;

    private TextRenderer? _text;

    protected override void OnStart() => _text = Owner.Get<TextRenderer>();

    protected override void OnPhysicsStep()
    {
        if (textToColourMatch.Exists())
            _text?.Color = textToColourMatch.Color;
    }
}
