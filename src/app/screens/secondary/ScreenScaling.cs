namespace Fossaro;

/// <summary>How the screens that lie on top of others come and go.</summary>
internal static class ScreenScaling
{
    /// <summary>The seconds before a screen begins to grow.</summary>
    public const float Delay = 0.25f;

    /// <summary>For so long after a load, a press may still be the tail of the one that opened the screen.</summary>
    public const float DeafSeconds = 0.5f;

    private const float GrowSeconds = 0.5f;
    private const float ShrinkSeconds = 0.25f;

    public static void Grow(SceneObject root)
    {
        Tween.CancelOn(root);
        root.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(root, Vector3.One, GrowSeconds, Ease.InOutCubic).Delayed(Delay);
    }

    /// <summary>It also ends a growth that is still under way.</summary>
    public static void Shrink(SceneObject root, Action whenGone)
    {
        Tween.CancelOn(root);
        Tween.Scale(root, Vector3.Zero, ShrinkSeconds, Ease.InOutCubic).Then(whenGone);
    }
}
