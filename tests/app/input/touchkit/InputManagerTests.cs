/*
 * Tests how input managers pass touches to handlers and plain listeners: in what order, who may
 * consume them, and what is reported when a touch or a handler is unknown. The first tests send
 * simulated fingers or mouse and keys through the app to the provider's manager. The last two call
 * a bare ListenerManager directly, so no device input is involved. Handlers and listeners write to
 * the shared Notes list, whose exact order is what most tests compare.
 */
using CoreLib;
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class InputManagerTests : TouchKitTest
{
    [Fact]
    public void HandlersAreServedByPriorityAndAConsumedTouchStillLiftsForAll()
    {
        using var app = Start();
        // The order is by falling priority, and b precedes c because equals keep their order of
        // registration. c consumes the down, so d and a get only the up.
        foreach (var (name, priority) in new[] { ("a", 1), ("b", 3), ("c", 3), ("d", 2) })
            Provider.InputManager.RegisterInputHandler(new Handler(name, priority, Notes, Consumes: name == "c"));

        app.TapAt(Here);

        Assert.Equal(["b down", "c down", "b up", "c up", "d up", "a up"], Notes);
        Assert.Null(Provider.InputManager.GetTouchData(0));
        // Handlers are records and compare by value, so the unknown one needs a name that no
        // registered handler has.
        Assert.Throws<ArgumentException>(() => Provider.InputManager.RemoveInputHandler(new Handler("e", 0, Notes)));
    }

    [Fact]
    public void ATouchFromBeforeTheManagerIsReportedToNobody()
    {
        // The finger goes down before the second manager exists, so that manager sees a lift
        // without a press. It must warn and not call its handler.
        using var app = Start().Press(Here);
        var late = SceneObject.Create("Late").Add<InputManagerProvider>();
        late.InputManager.RegisterInputHandler(new Handler("a", 0, Notes));

        app.Release(Here);

        Assert.Empty(Notes);
        Assert.StartsWith("Received a touch up", Assert.Single(app.Machine.Logged(LogLevel.Warning)));
    }

    [Theory]
    [InlineData(50, 0, 50, 2, Direction.UP)]
    [InlineData(50, 0, 40, 0, Direction.RIGHT)]
    [InlineData(0, 0, -5, 1, Direction.LEFT)]
    [InlineData(0, -9, 3, -6, Direction.DOWN)]
    public void DirectionHasTheAxisOfTheLastStepAndTheSignOfTheWhole(
        float x1, float y1, float x2, float y2, Direction expected)
    {
        // In the second row the last step is (-10, 0), which picks the horizontal axis, but the
        // whole move is (40, 0), so the answer is RIGHT. In the last row the step (3, 3) is a tie,
        // which goes to the vertical axis, and the whole (3, -6) makes it DOWN.
        using var app = Start().Press(Here).MoveTo(Here + new Vector2(x1, y1)).MoveTo(Here + new Vector2(x2, y2));

        Assert.Equal(expected, Provider.InputManager.GetTouchData(0)!.GetMovementDirection());
    }

    [Fact]
    public void TheMouseHoversAndDragsAndTheKeysPlayASecondFinger()
    {
        // The provider must be replaced before Start, which hands it to the router and puts it in
        // the scene.
        Provider = new MouseProvider();
        using var app = Start();
        Place(new Hovered(Notes), Here);
        var screen = SceneObject.Create("Screen").Add(new ScreenTouchManager { InputProvider = Provider });
        screen.RegisterTouchDragListener(touch => Notes.Add($"drag {touch.CurLocation.X}"));

        app.Run.Input.Hover(Here);
        // Three frames of hovering must give a single "over".
        app.Step(3).Run.Input.Hover(Away);
        app.Step().Press(Away).MoveTo(Away + Vector2.UnitX).Release(Away).Step();
        Assert.Equal(["over", "out", "drag 901"], Notes);

        app.HoldKey(Key.RightMouseButton).HoldKey(Key.Up, 3 * AppRun.FrameSeconds);
        // Twelve units over three frames means the key moves the second finger by 4 a frame.
        Assert.Equal(new Vector3(0, 12, 0), Provider.InputManager.GetTouchData(1)!.GetTotalMovement());
        app.HoldKey(Key.Space);
        Assert.Null(Provider.InputManager.GetTouchData(1));
    }

    [Fact]
    public void PlainListenersQueueBehindTheHandlersUntilTheLastIsRemoved()
    {
        using var app = Start();
        var manager = new ListenerManager();
        // The listener's owner outranks handler a, 9 to 1, yet is served after it: priority does
        // not lift a plain listener above the handlers.
        var owner = new Priority(9);
        Action<TouchData> listener = _ => Notes.Add("listener up");
        manager.RegisterInputHandler(new Handler("a", 1, Notes));
        manager.RegisterTouchUpListener(owner, listener);

        manager.UpdateInput();
        manager.RemoveTouchUpListener(owner, listener);
        // The second removal finds nothing and must log a warning, where removing an unknown
        // handler throws.
        manager.RemoveTouchUpListener(owner, listener);
        manager.UpdateInput();

        Assert.Equal(["a up", "listener up", "a up"], Notes);
        Assert.Equal(
            ["Attempting to remove touch up listener for an unregistered handler class."],
            app.Machine.Logged(LogLevel.Warning));
    }

    [Fact]
    public void APlainListenerConsumesADownOrATransferButNeverAnUpdate()
    {
        using var app = Start();
        var manager = new ListenerManager();
        // Listeners run in the order of registration: by falling priority, rank 3 would come
        // first. Rank 2 returns true, which ends a down or a transfer before rank 3 but has no
        // effect on an update.
        foreach (int rank in new[] { 1, 2, 3 })
        {
            var owner = new Priority(rank);
            bool Hear(string what)
            {
                Notes.Add($"{rank} {what}");
                return rank == 2;
            }

            manager.RegisterTouchDownListener(owner, _ => Hear("down"));
            manager.RegisterTouchesUpdatedListener(owner, () => Hear("update"));
            manager.RegisterTouchTransferListener(owner, (_, _) => Hear("transfer"));
        }

        manager.Press();
        manager.TransferTouch(0, null);

        Assert.Equal(["1 down", "2 down", "1 update", "2 update", "3 update", "1 transfer", "2 transfer"], Notes);
    }

    private record Priority(float Value) : IPriorityHandler
    {
        public float GetPriority() => Value;
    }

    private sealed record Handler(string Name, float Value, List<string> Notes, bool Consumes = false)
        : Priority(Value), IInputHandler
    {
        public bool HandleTouchDown(TouchData tData)
        {
            Notes.Add($"{Name} down");
            return Consumes;
        }

        public void HandleTouchUp(TouchData tData) => Notes.Add($"{Name} up");

        /// <summary>
        /// Notes nothing, so the expected lists hold only downs and ups.
        /// </summary>
        public void HandleTouchesUpdated() { }

        public bool HandleMouseMove(TouchData tData) => false;

        public bool HandleTouchTransfer(TouchData? tData, TouchableComponent? touchable) => false;
    }

    private sealed class MouseProvider : InputManagerProvider
    {
        protected override IInputManager CreateInputManager() => new MouseKeyboardInputManager();

        /// <summary>
        /// The cast relies on CreateInputManager above returning this very type.
        /// </summary>
        protected override void OnLateUpdate() => ((MouseKeyboardInputManager)InputManager).UpdateTestTouches();
    }

    private sealed class Hovered(List<string> notes) : TouchableComponent
    {
        public override void HandleMouseOver(TouchData tData) => notes.Add("over");

        public override void HandleMouseOut(TouchData tData) => notes.Add("out");
    }

    private sealed class ListenerManager : CoreLib.Stash.BaseInputManager
    {
        /// <summary>
        /// Each call sends one lift of touch 0, with no press needed before it.
        /// </summary>
        public override void UpdateInput() => DispatchTouchUp(new TouchData(0, Vector3.Zero));

        public void Press()
        {
            DispatchTouchDown(new TouchData(0, Vector3.Zero));
            DispatchTouchesUpdated();
        }
    }
}
