using Fossaro.Engine;

namespace Fossaro.Tools.Harness;

// What a user does. Everything goes through the input queue, as a real finger's events do.
public sealed partial class AppRun
{
    /// <summary>
    /// Where a finger would reach the object of that name now; null when it is hidden, covered or off screen.
    /// </summary>
    public static Vector2? Reach(string name)
    {
        foreach (var target in Find.Objects().Where(found => found.Name == name && found.Transform is UiRect))
        {
            var center = target.Rect.ScreenArea.Center;
            bool isOnScreen = new Rect(Vector2.Zero, Screen.Size).Contains(center);
            if (isOnScreen && UiCanvas.RaycastAll(center)?.Transform.IsAtOrBelow(target.Transform) == true)
                return center;
        }

        return null;
    }

    /// <summary>Waits until the object of that name can be reached and has stopped moving, then taps it.</summary>
    public AppRun Tap(string name) => TapAt(Approach(name));

    /// <summary>Waits until the object of that name can be reached and has stopped moving, and says where.</summary>
    public Vector2 Approach(string name)
    {
        const int StillFramesWanted = 3;
        (Vector2? Place, Rect? Area) last = default;
        int stillFrames = 0;
        bool IsReady()
        {
            var now =
                (Place: Reach(name), Area: Find.Named(name)?.Transform is UiRect rect ? rect.ScreenArea : (Rect?)null);
            stillFrames = now.Place != null && now == last ? stillFrames + 1 : 0;
            last = now;
            return stillFrames >= StillFramesWanted;
        }

        WaitFor(IsReady, what: $"'{name}' to be within reach");
        return last.Place!.Value;
    }

    public AppRun TapAt(Vector2 pixel) => Press(pixel).Release(pixel).Step();

    public AppRun Press(Vector2 pixel, int finger = Touch.PrimaryId)
    {
        Run.Input.Press(finger, pixel);
        return Step();
    }

    public AppRun MoveTo(Vector2 pixel, int finger = Touch.PrimaryId)
    {
        Run.Input.Move(finger, pixel);
        return Step();
    }

    public AppRun Release(Vector2 pixel, int finger = Touch.PrimaryId)
    {
        Run.Input.Release(finger, pixel);
        return Step();
    }

    public AppRun Drag(Vector2 from, Vector2 to, int frames = 15)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        return Release(to).Step();
    }

    /// <summary>Two fingers on either side of a point, which spread by a factor and turn by an angle.</summary>
    public AppRun Pinch(Vector2 center, float factor, float degrees = 0, int frames = 12)
    {
        const float StartRadius = 120;
        Vector2 Offset(float t) => Vector2.Transform(
            new Vector2(StartRadius * float.Lerp(1, factor, t), 0),
            Matrix3x2.CreateRotation(degrees * t * Maths.RadiansPerDegree));
        void Both(Action<int, Vector2> report, float t)
        {
            report(1, center - Offset(t));
            report(2, center + Offset(t));
            Step();
        }

        Both(Run.Input.Press, 0);
        for (int frame = 1; frame <= frames; frame++)
            Both(Run.Input.Move, (float)frame / frames);
        Both(Run.Input.Release, 1);
        return Step();
    }

    public AppRun HoldKey(Key key, float seconds = FrameSeconds)
    {
        Run.Input.SetKey(key, isDown: true);
        Wait(seconds);
        Run.Input.SetKey(key, isDown: false);
        return Step();
    }
}
