/*
 * Steps through the textures at the frame rate, using one timer for the pictures and another for
 * the pause. Only one of the two runs in any update.
 */
namespace Fossaro;

/// <summary>Plays a list of pictures as its material's bump map, with a pause after each round.</summary>
public sealed class AnimatedNormalMap : Component
{
    public List<Texture> textureList = [];
    public float frameRate = 24;
    public float delayLength;

    private Renderer? _renderer;
    private EffectTimer _timer;
    private EffectTimer _pause;
    private bool _isPaused;
    private int _index;

    protected override void OnStart() => _renderer = Owner.Get<Renderer>();

    protected override void OnUpdate()
    {
        // While paused, the picture timer stands still and the current picture stays.
        if (_isPaused)
            _isPaused = !_pause.Tick(delayLength);
        else if (textureList.Count > 0 && frameRate != 0 && _timer.Tick(1 / frameRate))
            ShowNext();
    }

    private void ShowNext()
    {
        // Advances before showing, so three pictures appear as 1, 2, 0. The pause then begins on
        // picture 0, once the round has wrapped.
        _index = (_index + 1) % textureList.Count;
        _renderer?.Material.SetTexture("_BumpMap", textureList[_index]);
        _isPaused = _index == 0 && delayLength > 0;
    }
}
