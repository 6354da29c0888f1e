/*
 * Centres or aligns the row as one block along its axis, and each child by itself across it.
 */
namespace Fossaro.Engine;

/// <summary>A row or a column of children, which keep their sizes.</summary>
public sealed class StackLayout : UiLayout
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    protected override void Arrange(List<UiRect> children)
    {
        int along = (int)Axis;
        float length = Spacing * (children.Count - 1);
        foreach (var child in children)
            length += child.Size[along];

        // Three children of 100 with spacing 10 take 320; centred in 400, they start at 40, 150
        // and 260.
        float next = Aligned(new Vector2(length))[along];
        foreach (var child in children)
        {
            var offset = Aligned(child.Size);
            offset[along] = next;
            Place(child, offset, child.Size);
            next += child.Size[along] + Spacing;
        }
    }
}
