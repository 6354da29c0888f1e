/*
 * Shows real dinosaur prefabs in front of a camera and checks their actions, sounds, props and
 * outline. Show builds the scene for most tests: it spawns the camera, instances the prefab,
 * prepares the outline and steps two frames. The tests then fire triggers or tap the screen, let
 * the run advance, and read animators, renderers and the machine's record of sounds and frames.
 * Each test gets its own AppRun, disposed at the end.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.Creatures;

namespace Fossaro.Tests;

public sealed class CreatureTests : IDisposable
{
    private readonly AppRun app = AppRun.WithHubs();

    /// <summary>
    /// Built from the enum, so a newly added species is tested without touching this list.
    /// </summary>
    public static TheoryData<DinoNames> Roster =>
        [.. Enum.GetValues<DinoNames>().Where(name => name != DinoNames.NONE)];

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Roster))]
    public void EveryActionIsHeardInTheAnimalsOwnVoiceAndLeavesNoPropBehind(DinoNames name)
    {
        var dinosaur = Show(name);
        var creature = dinosaur.Get<CreatureController>()!;
        var animator = creature.CreatureAnimator!;
        var hooks = creature.InstantiatedCreature!.GetType();
        // A pattern for sound paths: one folder in the path must be Props or be named after this
        // animal's prefab. A sound borrowed from another species fails the match.
        string ownFolders = $"/(Props|{Dinosaurs.GetDinoPrefabNameFromDinoName(name)})/";
        int shownAtRest = dinosaur.GetAllInChildren<Renderer>().Count;
        Assert.Equal("Body", dinosaur.GetInChildren<Renderer>()!.Owner.Name);
        Assert.Equal(5, animator.Controller!.Actions.Count);

        foreach (var (trigger, clip) in animator.Controller.Actions)
        {
            // Events name their hook as text, so a renamed method would go unnoticed until the
            // clip plays. GetMethod finds public methods only, so hooks have to be public.
            Assert.All(clip.Events, raised => Assert.NotNull(hooks.GetMethod(raised.Hook)));
            // Emptied for each action, so that a silent action can't pass on the sounds of the one
            // before.
            app.Machine.Voices.Clear();
            DinoOutlineController.TriggerWithOutline(animator, trigger);
            // The extra half second runs past the end of the clip, so that props are put away
            // before the renderers are counted against the count at rest.
            app.Wait(clip.Length + 0.5f);

            Assert.NotEmpty(app.Machine.Sounds);
            Assert.All(app.Machine.Sounds, sound => Assert.Matches(ownFolders, sound));
            Assert.Equal(shownAtRest, dinosaur.GetAllInChildren<Renderer>().Count);
        }

        Assert.Empty(ResourceStore.MissingPaths);
        Assert.Empty(app.Machine.Logged(LogLevel.Error));
    }

    [Fact]
    public void ATapOnTheAnimalMakesItAndItsHiddenOutlineActInStepAndATapBesideItDoesNot()
    {
        var dinosaur = Show(DinoNames.TOY_TREX);
        var animator = dinosaur.Get<CreatureController>()!.CreatureAnimator!;
        var outline = dinosaur.GetInChildren<DinoOutlineController>()!;

        // A point near the corner of the screen misses the animal, so the idle clip must go on.
        app.TapAt(new Vector2(40, 40));
        Assert.Equal("IDLE", animator.CurrentClip!.Name);
        app.TapAt(FloorPlay.OnScreen(dinosaur.GetInChildren<TransformReference>()!.centerPivot!)).Wait(0.5f);

        Assert.Equal("TAP", animator.CurrentClip.Name);
        // Comparing clip and time together shows that the outline is at the same moment of the
        // same clip, not merely in the same state.
        Assert.Equal((animator.CurrentClip, animator.Time), (outline.myAnimator!.CurrentClip, outline.myAnimator.Time));
        Assert.Single(app.Machine.Sounds, sound => sound.EndsWith("/Idle"));
    }

    [Fact]
    public void AnActionCutShortPutsItsPropAway()
    {
        var creature = Show(DinoNames.TOY_STEGO_BABY).Get<CreatureController>()!;
        var shrub = ((StegosaurusAnimationController)creature.InstantiatedCreature!).shrubObject!;

        creature.CreatureAnimator!.SetTrigger("EAT");
        // Waiting until the shrub is really out matters: were ROAR to come earlier, the final
        // check would pass without anything having been put away.
        app.WaitFor(() => shrub.IsActive);
        creature.CreatureAnimator.SetTrigger("ROAR");
        app.Step();

        Assert.False(shrub.IsActive);
    }

    [Fact]
    public void TheOutlineIsMadeOnceAndDrawnOnlyWhileShown()
    {
        var outline = Show(DinoNames.TREX).GetInChildren<DinoOutlineController>()!;
        // Each call advances one frame and then counts the items drawn with the outline shader, so
        // a change made before the call shows in its result.
        int Rims() => app.Step().Machine.Graphics.LastFrame.Views[0].Items
            .Count(item => item.Material.Shader == Shaders.Outline);
        // A repeated call must not add another copy. The last assertion finds two animators: the
        // animal's and its outline's.
        outline.Duplicate();

        Assert.Equal(0, Rims());
        outline.ShowObject();
        Assert.Equal(outline.myAnimator!.Owner.GetAllInChildren<SkinnedMeshRenderer>().Count, Rims());
        Assert.Equal(2, Find.All<Animator>().Count);
    }

    /// <summary>
    /// The width starts at 2, so the three cases expect 7, 0.11 and 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 3.5f)]
    [InlineData(0.05f, 3, 0.055f)]
    [InlineData(0.001f, 1.5f, 5)]
    public void InPlaneModeTheOutlineWidthFollowsScaleAndDistance(float scale, float distance, float factor)
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.With(new Camera()).Spawn().Transform.SetPositionZ(-distance);
        var material = new Material(Shaders.Outline).With(DinoOutlineController.SizeProperty, 2);
        var renderer = new MeshRenderer { SharedMaterial = material };
        SceneObject.Create("Rim").With(renderer, new OutlineDistanceModifier { currentScale = scale });
        app.Step(3);

        Assert.Equal(2 * factor, renderer.Material.GetFloat(DinoOutlineController.SizeProperty), 0.001f);
    }

    /// <summary>
    /// The camera is spawned before the animal, and two frames pass before it is returned, so that
    /// callers can read its animator and outline straight away.
    /// </summary>
    private SceneObject Show(DinoNames name)
    {
        var eye = new Transform { LocalPosition = new(0, 25, -150) };
        new SceneObject("Camera", eye) { Tag = Camera.MainTag }.With(new Camera()).Spawn();
        string path = Dinosaurs.ResourceFolder + Dinosaurs.GetDinoPrefabNameFromDinoName(name);
        var dinosaur = SharedUtils.InstancePrefab(path)!;
        DinoOutlineController.Prepare(dinosaur);
        app.Step(2);
        return dinosaur;
    }
}
