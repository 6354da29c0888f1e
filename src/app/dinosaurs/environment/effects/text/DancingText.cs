/*
 * Rebuilds the text in every frame with a size tag round each character, taken from a sine wave
 * that moves on with time. It starts from originalText, not from what is displayed, so tags don't
 * pile up, and text set on the renderer from elsewhere is overwritten.
 */
using System.Globalization;
using System.Text;

namespace Fossaro;

/// <summary>Sends a wave of swelling letters through a text in the scene.</summary>
public sealed class DancingText : Component
{
    public TextRenderer? textObject;
    public string originalText = "";
    public float minSize = 10;
    public float maxSize = 20;
    public float speed = 10;

    /// <summary>How far each letter is ahead of the one before, in radians.</summary>
    public float letterDistance = 1;

    [NotCloned]
    private readonly StringBuilder _tagged = new();

    private float _phase;

    protected override void OnStart()
    {
        _phase = maxSize;
        textObject ??= Owner.Get<TextRenderer>();
        if (textObject == null)
            return;

        textObject.IsRich = true;
        // Reads the plain text before the first update puts tags in it; a text given beforehand
        // wins.
        if (originalText == "")
            originalText = textObject.Text;
    }

    protected override void OnUpdate()
    {
        _phase += speed * Clock.DeltaTime;
        _tagged.Clear();
        for (int index = 0; index < originalText.Length; index++)
        {
            // Maps the sine from -1..1 to 0..1: a sine of 0 gives 0.5, which is size 15 between 10
            // and 20.
            float swell = (MathF.Sin(_phase + letterDistance * index) + 1) / 2;
            float size = MathF.Round(float.Lerp(minSize, maxSize, swell));
            _tagged.Append(CultureInfo.InvariantCulture, $"<size={size}>{originalText[index]}</size>");
        }

        textObject?.Text = _tagged.ToString();
    }
}
