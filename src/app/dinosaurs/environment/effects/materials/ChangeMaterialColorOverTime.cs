/*
 * Steps through a closed ring of colours, blending from each to the next over colorLength. With
 * fadeIn set, the first colour comes up from alpha 0, and the end of that tween starts the cycle.
 * With fewer than two colours the cycle never starts.
 */
namespace Fossaro;

/// <summary>Blends a renderer's tint round a list of colours.</summary>
public sealed class ChangeMaterialColorOverTime : Component
{
    public Renderer renderer = null!;
    public List<Color> colorList = [];
    public float colorLength = 1;
    public bool fadeIn;
    public float fadeInLength;
    public float fadeInDelay;

    private EffectTimer _timer;
    private bool _isCycling;
    private int _index;

    protected override void OnStart()
    {
        if (colorList.Count < 2)
        {
            Log.Error("Need at least 2 colors");
            return;
        }

        _isCycling = !fadeIn;
        if (!fadeIn)
            return;

        renderer.SetTint(colorList[0].WithAlpha(0));
        renderer.FadeInTint(colorList[0], fadeInLength).Delayed(fadeInDelay).Then(() => _isCycling = true);
    }

    protected override void OnUpdate()
    {
        if (!_isCycling || colorLength == 0)
            return;

        if (_timer.Tick(colorLength))
            _index = (_index + 1) % colorList.Count;
        // The remainder closes the ring: with three colours, index 2 blends towards colour 0.
        var target = colorList[(_index + 1) % colorList.Count];
        renderer.SetTint(Color.Lerp(colorList[_index], target, _timer.Elapsed / colorLength));
    }
}
