namespace Fossaro;

/// <summary>Stretches a sprite whose pivot is its bottom left corner over its object's responsive rectangle.</summary>
public sealed class ResponsiveSprite : Component
{
    /// <summary>Whether it keeps following the rectangle while the scene is edited.</summary>
    public bool update;

    private SpriteRenderer? _renderer;
    private ResponsiveUIRect? _rect;

    protected override void OnCreated() =>
        (_renderer, _rect) = (Owner.Get<SpriteRenderer>(), Owner.Get<ResponsiveUIRect>());

    protected override void OnStart() => Fit();

    protected override void OnUpdate()
    {
        if (update && !Run.Current.IsPlaying)
            Fit();
    }

    private void Fit()
    {
        if (_renderer?.Sprite?.Size is not { X: > 0, Y: > 0 } spriteSize || _rect == null)
            return;

        // The scale is set at the root, so that the parents' scales do not add to it.
        var area = _rect.getWorldRect();
        var parent = Transform.Parent;
        Transform.SetParent(null);
        Transform.LocalScale = (area.Size / spriteSize).WithZ(1);
        Transform.SetParent(parent);
        Transform.Position = area.Min.WithZ(_rect.worldDepth);
    }
}
