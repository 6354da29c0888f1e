/*
 * Reads the list's position on each update, shows or hides the arrows by it, and then moves the
 * list if an arrow is still held. The public methods only set or clear the two flags that the
 * update reads.
 */
namespace Fossaro;

/// <summary>Scrolls a vertical list while one of two arrows is held. Each is hidden at its own end.</summary>
public sealed class ScrollARDino : Component
{
    private const float Bottom = 0.01f;
    private const float Top = 0.99f;
    /// <summary>
    /// Half the range a second, so the whole list takes about two seconds, however long it is.
    /// </summary>
    private const float SharePerSecond = 0.5f;

    public ScrollView scrollRect = null!;
    public SceneObject arrowUp = null!;
    public SceneObject arrowDown = null!;

    private bool _isHoldingUp;
    private bool _isHoldingDown;

    public void MoveUp() => _isHoldingUp = true;

    public void MoveUpNot() => _isHoldingUp = false;

    public void MoveDown() => _isHoldingDown = true;

    public void MoveDownNot() => _isHoldingDown = false;

    protected override void OnUpdate()
    {
        float position = scrollRect.NormalizedPosition;
        arrowDown.SetActive(position > Bottom);
        arrowUp.SetActive(position < Top);
        // Hiding an arrow also ends its hold, so the list does not move on by itself when the
        // arrow comes back.
        _isHoldingDown &= arrowDown.ActiveSelf;
        _isHoldingUp &= arrowUp.ActiveSelf;

        if (_isHoldingDown)
            scrollRect.NormalizedPosition -= Clock.DeltaTime * SharePerSecond;
        else if (_isHoldingUp)
            scrollRect.NormalizedPosition += Clock.DeltaTime * SharePerSecond;
    }
}
