/*
 * Builds the outline from extra text renderers, sorted one step behind the original. Creation
 * prepares the material, the start makes the copies with it, and each late update passes a changed
 * text on to them. Disabling blanks the copies, and enabling fills them again. Only the text is
 * followed: later changes to the original's size, alignment or sorting do not reach the copies.
 */
using CoreLib;

namespace Fossaro;

/// <summary>Outlines its object's text with a ring of displaced copies behind it. A clone gets no outline.</summary>
/// <typeparam name="TKind">The outlines of one kind share a material.</typeparam>
public abstract class TextOutline<TKind> : Component
    where TKind : TextOutline<TKind>
{
    public Color outlineColor = Color.Black;

    /// <summary>The radius of the ring, in world units.</summary>
    public float offset = 0.25f;

    public int numOutlineMeshes = 4;

    private static readonly PerRun<Material?> _outlineMaterial = new();

    [NotCloned]
    private readonly List<TextRenderer> cloneMeshes = [];

    [NotCloned]
    private TextRenderer? myMesh;

    private string? previousText;
    private bool isDisabled;

    /// <summary>Each outline that is created replaces it.</summary>
    public static Material? outlineMaterial => _outlineMaterial.Value;

    protected override void OnCreated()
    {
        // Leaving here keeps myMesh null, which also turns OnStart and FollowText into no-ops.
        if (Owner.Name.Contains("Clone"))
            return;

        myMesh = Owner.Get<TextRenderer>();
        // A separate material, so that the outline's colour set in CreateCopy does not tint the
        // text itself.
        if (myMesh?.SharedMaterial is { } material)
            _outlineMaterial.Value = new Material(material);
    }

    protected override void OnStart()
    {
        if (myMesh == null)
            return;

        foreach (var child in Transform.Children)
            SceneUtil.DestroyInEditMode(child.Owner);
        for (int index = 0; index < numOutlineMeshes; index++)
        {
            // Equal steps around the circle, starting at the top: 4 copies at offset 0.25 lie at
            // (0, 0.25), (0.25, 0), (0, -0.25) and (-0.25, 0).
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / numOutlineMeshes);
            cloneMeshes.Add(CreateCopy(myMesh, new Vector3(sin, cos, 0) * offset));
        }

        previousText = myMesh.Text;
    }

    protected override void OnLateUpdate() => FollowText();

    protected override void OnEnabled()
    {
        // Must run before the flag is cleared: with an unchanged text, only isDisabled makes
        // FollowText refill the blanked copies.
        FollowText();
        isDisabled = false;
    }

    protected override void OnDisabled()
    {
        ShowInCopies("");
        isDisabled = true;
    }

    private TextRenderer CreateCopy(TextRenderer original, Vector3 displacement)
    {
        var copy = SceneUtil.CreateGameObjectAtTransform("Outline", Transform);
        copy.Layer = Owner.Layer;
        copy.Transform.LocalRotation = Quaternion.Identity;
        // Turning the displacement with the object keeps the ring in the plane of the text.
        copy.Transform.Position += Transform.Rotation.Rotate(displacement);

        outlineMaterial?.Color = outlineColor;
        return copy.Add(new TextRenderer
        {
            Text = original.Text,
            FontSize = original.FontSize,
            Weight = original.Weight,
            CharacterSize = original.CharacterSize,
            Alignment = original.Alignment,
            Anchor = original.Anchor,
            IsRich = original.IsRich,
            Color = outlineColor,
            SharedMaterial = outlineMaterial,
            SortingOrder = original.SortingOrder - 1,
        });
    }

    private void FollowText()
    {
        if (myMesh == null || (!isDisabled && myMesh.Text == previousText))
            return;

        previousText = myMesh.Text;
        ShowInCopies(myMesh.Text);
    }

    private void ShowInCopies(string text)
    {
        foreach (var copy in cloneMeshes)
            copy.Text = text;
    }
}
