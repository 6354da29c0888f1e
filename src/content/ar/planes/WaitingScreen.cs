/*
 * Lays out a waiting screen from a picture, a title and a row of bouncing dots; the scenes that
 * call it attach their own component to the result.
 */
namespace Fossaro.Content;

/// <summary>A picture and a line of text, for the moments in which the app gets ready.</summary>
internal static class WaitingScreen
{
    private const float BounceSeconds = 1.2f;
    private const int DotCount = 3;

    public static SceneObject Of(string name, string textId, string picture) =>
        JungleScreen(name,
            Card("Card", 640, 520,
                Box("Stage", 400, 300, Picture($"UI/Pictures/{picture}", 400, 300).Breathing()).At(Anchor.Top, 0, 28),
                Title(textId, 560, 104).FontSized(36).At(Anchor.Bottom, 0, 84),
                Row(16, Enumerable.Range(0, DotCount).Select(BouncingDot)).At(Anchor.Bottom, 0, 40)));

    private static SceneObject BouncingDot(int index)
    {
        const float Height = 14;
        const float Lag = 0.9f;
        // Clamping at 0 lets a dot rest for half of each cycle. The lag is in radians, so each dot
        // trails its neighbour by 0.9 / tau * 1.2, about 0.17 seconds: at 0.3 seconds dot 0 is at
        // its peak of 14 and dot 1 at about 8.7.
        Vector2 Bounce(float time) =>
            new(0, Height * MathF.Max(0, MathF.Sin(time / BounceSeconds * MathF.Tau - index * Lag)));

        return Box("Slot", 22, 22, Shape("Dot", Palette.Leaf, FullyRound))
            .Looping(BounceSeconds, Motion.Position("Dot", BounceSeconds, Bounce));
    }
}
