namespace Fossaro;

/// <summary>Leaves the cells alone, and makes room for just those children that are active.</summary>
public sealed class SizeRatioChanger : GridSizer
{
    public bool isVertical = true;

    protected override int ChildCount => gridLayout.Transform.Children.Count(static child => child.Owner.IsActive);

    protected override void OnUpdate() => FitSizedRect(isVertical);
}
