using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

/// <summary>
/// A scene with a provider and a router, seen so that a world unit is a pixel and the origins coincide.
/// </summary>
public abstract class TouchKitTest
{
    protected static readonly Vector2 Here = new(400, 300);
    protected static readonly Vector2 Away = new(900, 300);

    protected InputManagerProvider Provider { get; set; } = new();
    protected ObjectTouchManager Router { get; } = new();

    /// <summary>What the actions and listeners of a test have noted, in order.</summary>
    protected List<string> Notes { get; } = [];

    protected AppRun Start()
    {
        var app = AppRun.Empty();
        var eye = SceneObject.Create("Camera")
            .With(new Camera { IsOrthographic = true, OrthographicSize = Screen.Center.Y });
        eye.Tag = Camera.MainTag;
        eye.Transform.Position = Screen.Center.WithZ(-150);
        Router.InputProvider = Provider;
        SceneObject.Create("Touch").With(Provider, Router);
        return app.Step();
    }

    /// <summary>Puts the component on a new object, whose collider is 100 pixels square.</summary>
    protected static T Place<T>(T component, Vector2 position, float depth = 0, bool isFlat = false)
        where T : Component
    {
        var size = new Vector2(100);
        Component collider = isFlat
            ? new FlatCollider { Area = Rect.Around(Vector2.Zero, size) }
            : new BoxCollider { Size = size.WithZ(2) };
        new SceneObject("Thing", new Transform { LocalPosition = position.WithZ(depth) })
            .With(collider, component)
            .Spawn();
        return component;
    }

    protected BaseActionHolder Noting(string note) => new NotingAction { Act = () => Notes.Add(note) };

    protected T NotingTaps<T>(T touchable, string note = "tap")
        where T : TouchableComponent
    {
        touchable.AddTapHandler(_ => Notes.Add(note));
        return touchable;
    }

    private sealed class NotingAction : BaseActionHolder
    {
        public Action? Act { get; init; }

        public override void ExecuteAction() => Act?.Invoke();
    }
}
