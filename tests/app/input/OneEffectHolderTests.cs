/*
 * Checks action holders with a single effect, such as moving, fading, spawning or storing a
 * preference. Execute gives a holder a successor and a finished listener, puts it on a new object,
 * steps a frame and runs it, so reports shows which of the two was told first. Holders made by
 * Noting add their own names to the same list. Each case has its own app and target object, and
 * effects that take time are driven by waiting on that app.
 */
using Fossaro.Engine;
using Fossaro.Tests.Platform;
using Fossaro.Tools.Harness;
using GameEffects;

namespace Fossaro.Tests;

public sealed class OneEffectHolderTests : IDisposable
{
    /// <summary>
    /// Must stay above target: field initializers run in the order they are written, and creating a
    /// scene object comes after opening the app.
    /// </summary>
    private readonly AppRun app = AppRun.Empty();
    private readonly SceneObject target = SceneObject.Create("Target");
    private readonly List<string> reports = [];

    /// <summary>
    /// Each type listed needs a constructor without parameters, because the theory creates it
    /// through Activator and leaves its fields unset.
    /// </summary>
    public static TheoryData<Type> HoldersWithATarget =>
    [
        typeof(ObjectAppearGrowEffect), typeof(ChangeCameraBackgroundColourAction),
        typeof(ChangeCameraOrthographicSizeAction), typeof(ChangeMeshAction), typeof(ChangeSpriteImageAction),
        typeof(DestroyGameObjectAction), typeof(DisableComponentAction), typeof(EnableAnimatorAction),
        typeof(EnableComponentAction), typeof(FadeGUIImageIn), typeof(ImageTargetTriggerAction),
        typeof(MoveGameObjectToPositionAction), typeof(MoveGameObjectToTransformAction),
        typeof(MoveNavAgentToPositionAction), typeof(SpawnChildObjectActionHolder), typeof(SpawnPrefabAction),
        typeof(ToggleComponentAction), typeof(ToggleGameObjectEnabledAction), typeof(TriggerRandomAction),
    ];

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(HoldersWithATarget))]
    public void AHolderWithoutItsTargetLogsAndDoesNothing(Type type)
    {
        // The wait gives a delayed or gradual effect time to report by mistake. A holder that
        // gives up must tell neither its listener nor its successor.
        Execute((BaseActionHolder)Activator.CreateInstance(type)!).Wait(1.5f);

        Assert.NotEmpty(app.Machine.Logged(LogLevel.Error));
        Assert.Empty(reports);
    }

    /// <summary>
    /// A blend of 2 s is half way to white after one second, so red reads 0.5; a time of 0 has
    /// reached white by then.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(0, 1)]
    public void ABackgroundBlendRunsItsSuccessorBeforeItsListeners(float seconds, float afterOneSecond)
    {
        var camera = target.Add<Camera>();
        Execute(new ChangeCameraBackgroundColourAction
        {
            cameraToChange = camera,
            tweenTime = seconds,
            colorToChangeTo = Color.White,
        });

        app.Wait(1);
        Assert.Equal(afterOneSecond, camera.BackgroundColor.R, 0.01f);
        app.Wait(1.1f);
        // The order is the reverse of the one in the growth and reload tests, and whatever is
        // chained to this holder can depend on it.
        Assert.Equal(["successor", "finished"], reports);
    }

    [Fact]
    public void AGrowthFinishesAsItBeginsAndAMoveOnlyAtItsEnd()
    {
        var goal = SceneObject.Create("Goal").Transform;
        (goal.Position, goal.EulerAngles) = (new Vector3(3, 0, 0), new Vector3(0, 90, 0));
        Execute(new ObjectAppearGrowEffect { effectObject = target, GrowTime = 1 });
        Assert.Equal(Vector3.Zero, target.Transform.LocalScale);
        Execute(new MoveGameObjectToTransformAction { objectToMove = target, targetTransform = goal }).Wait(0.9f);
        // Both reports come from the growth. The move has yet to report, as its default time ends
        // between 0.9 s and 1.1 s.
        Assert.Equal(["finished", "successor"], reports);

        app.Wait(0.2f);
        Assert.Equal(["successor", "finished"], reports[2..]);
        // A point away from the origin lands in the same place only if position, rotation and
        // scale all agree. The scale does because the growth of 1 s is over by now.
        Near.Equal(goal.TransformPoint(Vector3.One), target.Transform.TransformPoint(Vector3.One));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AFadeRunsItsEndActionOnceInItsLife(float seconds)
    {
        var image = new SceneObject("Image", new UiRect()).Spawn().Add<UiImage>();
        var fade = new FadeGUIImageOut { image = image, fadeTime = seconds, endAction = Noting("end") };
        Execute(fade).Wait(1.1f);
        fade.ExecuteAction();
        app.Wait(2);

        Assert.Equal(Color.Clear, image.Color);
        // Only endAction is heard: the successor and listener attached by Execute stay silent, and
        // the second run adds nothing.
        Assert.Equal(["end"], reports);
    }

    [Fact]
    public void AWalkThroughATriggerRunsItOnceAndEndsOnTheTarget()
    {
        // The agent starts out disabled and is still expected to arrive, so getting it to move is
        // up to the action.
        var walker = SceneObject.Create("Walker").With(new SphereCollider())
            .Add(new NavigationAgent { Enabled = false });
        SceneObject.Create("Gate")
            .With(new BoxCollider { IsTrigger = true }, new TriggerAction { actionToRun = Noting("gate") })
            .Transform.SetPositionZ(3);
        // The gate at z = 3 lies on the straight way from 0 to 7, so the walker has to pass
        // through it.
        target.Transform.SetPositionZ(7);

        Execute(new MoveNavAgentToPositionAction { agentToMove = walker, target = target, endAction = Noting("end") });
        app.Wait(3);

        // The gate is noted once although the walker takes time to cross it, and endAction comes
        // before the listener and the successor.
        Assert.Equal(["gate", "end", "finished", "successor"], reports);
        Assert.Equal(target.Transform.Position, walker.Transform.Position);
    }

    [Fact]
    public void ObjectsAreSwitchedSpawnedAndDestroyed()
    {
        var child = new SceneObject("Child").Spawn(target.Transform);
        // The target is in both lists and ends up inactive, so disabling has to come after
        // enabling.
        Execute(new MultiEnableDisableGameObjectAction { objectsToEnable = [target], objectsToDisable = [target] });
        // The child's own flag is on before and after this toggle. With its parent off the child
        // counts as inactive, so toggling sets the flag on, not off.
        Execute(new ToggleGameObjectEnabledAction { objectToToggle = child });
        Assert.Equal((false, true), (target.ActiveSelf, child.ActiveSelf));

        var egg = new Template(new SceneObject("Egg"));
        Execute(new SpawnPrefabAction { prefabToSpawn = egg, setPosition = true, position = Vectors.Up });
        // Single would fail if the template itself turned up in the scene beside its copy.
        Assert.Equal(Vectors.Up, Find.Objects().Single(found => found.Name.Contains("Egg")).Transform.Position);

        Execute(new DestroyGameObjectAction { objectToDestroy = target, immedate = true });
        // No frame is stepped after the action, so the destruction must take effect within the
        // call and take the child with it.
        Assert.False(child.Exists());
    }

    [Fact]
    public void AGapInAListOfObjectsIsLoggedAndTheRestAreSwitched()
    {
        Execute(new MultiEnableDisableGameObjectAction { objectsToDisable = [null, target] });
        Assert.False(target.ActiveSelf);
        // Counted before the second action runs, so the one error belongs to the first gap.
        Assert.Single(app.Machine.Logged(LogLevel.Error));

        Execute(new ShowHiddenObjectsAction { mGameObjects = [null, target] });
        Assert.True(target.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AReloadFinishesFirstAndReplacesTheSceneUnlessItIsAdditive(bool additive, int copies)
    {
        app.Catalogue.AddScene("Level", () => [new SceneObject("Marker").With(new DependencyObject())]);
        SceneLoader.Load("Level");
        app.Step();
        // Kept from the first load, so that Exists can tell later whether the reload replaced this
        // object or put a copy beside it.
        var first = Find.First<DependencyObject>();

        // The load is asynchronous, so two more frames are stepped before the copies are counted.
        Execute(new ReloadCurrentSceneAction { asyncronous = true, additive = additive }).Step(2);

        Assert.Equal(["finished", "successor"], reports);
        Assert.Equal((copies, additive), (Find.All<DependencyObject>().Count, first.Exists()));
    }

    /// <summary>
    /// The sequence is 9 beforehand. Storing "Level" sets it back to 0, but storing the sequence
    /// itself must keep the 3 just written, which a reset afterwards would wipe out.
    /// </summary>
    [Theory]
    [InlineData("Level", 0)]
    [InlineData("CurrentSequence", 3)]
    public void StoringAPreferenceStartsTheSequenceOverUnlessItIsTheSequence(string key, int sequence)
    {
        Preferences.SetInt("CurrentSequence", 9);
        Execute(new SetIntPlayerPrefAction { playerPrefName = key, playerPrefValue = 3 });

        Assert.Equal((3, sequence), (Preferences.GetInt(key), Preferences.GetInt("CurrentSequence")));
    }

    /// <summary>
    /// Successor and listener must be attached before the run, because some holders finish inside
    /// ExecuteAction. The app is returned so that a wait can be chained.
    /// </summary>
    private AppRun Execute(BaseActionHolder holder)
    {
        holder.onComplete = Noting("successor");
        holder.RegisterActionFinishedListener(() => reports.Add("finished"));
        SceneObject.Create("Holder").Add(holder);
        app.Step();
        holder.ExecuteAction();
        return app;
    }

    /// <summary>
    /// The holder sits on an object of its own, so disabling or destroying the target leaves it
    /// able to report.
    /// </summary>
    private BaseActionHolder Noting(string name)
    {
        var holder = SceneObject.Create(name).Add<CompositeActionHolder>();
        holder.RegisterActionFinishedListener(() => reports.Add(name));
        return holder;
    }
}
