/*
 * Tests the life of scene objects and their components: callbacks, destruction, copying, parenting
 * and the reset between runs. Each test opens an empty AppRun and moves time only through Step or
 * Wait, so what is asserted before the first step happened inside the calls themselves. Probe
 * notes its callbacks as strings, and the tests compare that list for order as well as content.
 * The last test keeps its probe outside the first run, to read what closing the run did to it.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Platform;

public class ObjectTests
{
    [Fact]
    public void AComponentLivesFromItsFirstActivationToTheEndOfTheFrameOfItsDestruction()
    {
        using var app = AppRun.Empty();
        var probe = new Probe();
        var parent = new SceneObject("Parent").Containing(new SceneObject("Child").With(probe));
        // Switched off before it is spawned, so spawning alone brings no callback: the object can
        // be reached through its parent but not through Find.
        parent.SetActive(false);
        parent.Spawn();
        Assert.Empty(probe.Calls);
        Assert.Same(probe, parent.GetInChildren<Probe>());
        Assert.Null(Find.First<Probe>());

        parent.SetActive(true);
        // Creation and enabling happen inside SetActive; "start" is still missing, because it
        // waits for the next frame.
        Assert.Equal(["created", "enabled"], probe.Calls);
        app.Step();
        probe.Enabled = false;
        probe.Enabled = true;
        parent.Destroy();
        // Destroy only marks the object. It exists until the step below ends the frame, which is
        // why "disabled" and "destroyed" close the list.
        Assert.True(probe.Exists());
        app.Step();

        Assert.Equal(["created", "enabled", "start", "disabled", "enabled", "disabled", "destroyed"], probe.Calls);
        Assert.False(probe.Exists() || probe.Transform.Exists() || parent.Exists());
    }

    [Fact]
    public void ADelayedDestructionIsNotCancelledWithTheTweens()
    {
        using var app = AppRun.Empty();
        var puff = SceneObject.Create("Puff");
        puff.Destroy(afterSeconds: 1);

        Tween.CancelOn(puff);
        Tween.CancelAll();

        // The two waits straddle the deadline: 0.9 seconds is short of the one second asked for,
        // 1.1 is past it.
        app.Wait(0.9f);
        Assert.True(puff.Exists());
        app.Wait(0.2f);
        Assert.False(puff.Exists());
    }

    [Fact]
    public void WhatIsHungUnderAnObjectAsItIsDestroyedGoesWithIt()
    {
        using var app = AppRun.Empty();
        var (parent, latecomer) = (SceneObject.Create("Parent"), SceneObject.Create("Latecomer").Add<Probe>());
        // Probe runs this delegate from its own OnDestroyed, so the latecomer is hung under the
        // parent while the parent is already being taken down.
        parent.Add(new Probe { WhenDestroyed = () => latecomer.Transform.SetParent(parent.Transform) });

        parent.DestroyNow();

        Assert.False(latecomer.Exists());
        // There is no "start", since DestroyNow does its work at once and no frame has run.
        Assert.Equal(["created", "enabled", "disabled", "destroyed"], latecomer.Calls);
    }

    [Fact]
    public void ARemovedSourceCannotBeMadeToSound()
    {
        using var app = AppRun.Empty();
        var source = SceneObject.Create("Speaker").Add(new AudioSource { Clip = new AudioClip(new float[9], 9) });
        source.Remove();
        // Lets the frame of the removal end, so that Play is called on a component that is already
        // gone.
        app.Step();

        source.Play();

        Assert.Empty(app.Machine.Voices);
    }

    [Fact]
    public void AnExceptionInOneCallbackIsRecordedAndTheFrameGoesOn()
    {
        using var app = AppRun.Empty();
        bool wasReached = false;
        SceneObject.Create("Broken").Add(new Probe { WhenUpdated = () => throw new InvalidDataException() });
        SceneObject.Create("Sound").Add(new Probe { WhenUpdated = () => wasReached = true });

        // Step finishes the frame first and then throws, with the callback's own exception inside.
        // That is how the other probe's update can still have run.
        var thrown = Assert.Throws<InvalidOperationException>(() => app.Step());

        Assert.IsType<InvalidDataException>(thrown.InnerException);
        Assert.True(wasReached);
    }

    [Fact]
    public void ACopyOfATemplateRefersToItsOwnPartsAndSharesTheRest()
    {
        using var app = AppRun.Empty();
        var outsider = SceneObject.Create("Outsider").Add<BaseActionHolder>();
        var (probe, member) = (new Probe(), new DelayActionHolder { actionToRun = outsider });
        // The lambda captures the original probe, yet "wired" must land in the copy's list.
        // Instantiating therefore has to redirect captured variables too, not just fields.
        probe.WhenCreated = () => probe.Calls.Add("wired");
        var list = new CompositeActionHolder { actionList = [new ActionHolderData(member)] };
        var template =
            new Template(new SceneObject("Toy").With(list, probe).Containing(new SceneObject("Part").With(member)));

        var copy = template.Instantiate();

        var copiedMember = copy.GetInChildren<DelayActionHolder>()!;
        Assert.Contains("Toy", copy.Name);
        // The reference sits inside an ActionHolderData inside a list, and still has to lead to
        // the member under the copied "Part". The outsider is not below the template's root, so
        // the copy shares it.
        Assert.Same(copiedMember, copy.Get<CompositeActionHolder>()!.actionList[0].actionHolder);
        Assert.Same(outsider, copiedMember.actionToRun);
        Assert.Equal(["created", "wired", "enabled"], copy.Get<Probe>()!.Calls);
        // The template's own parts never come to life, so the original probe has recorded nothing.
        Assert.Empty(probe.Calls);
    }

    [Fact]
    public void EachCopyOfATemplateHasSetsAndQueuesOfItsOwn()
    {
        using var app = AppRun.Empty();
        var original = new Collector();
        var template = new Template(new SceneObject("Toy").With(original));
        // Filled after the template is made, so the copy shows what the original holds when
        // Instantiate is called.
        original.Seen.Add(template.Root);
        original.Waiting.Enqueue(7);

        var copy = template.Instantiate().Get<Collector>()!;

        // The set held the template's root; in the copy that entry has become the copy's own root.
        Assert.Equal([copy.Owner], copy.Seen);
        Assert.Equal(7, copy.Waiting.Dequeue());
        Assert.Single(original.Waiting);
    }

    [Fact]
    public void ACloneOfALiveObjectKeepsWiringAndDropsListeners()
    {
        using var app = AppRun.Empty();
        var (probe, holder) = (new Probe(), new CompositeActionHolder());
        var original = new SceneObject("Live", new UiRect())
            .With(probe, holder, new UiButton { OnClick = [probe.Hook] }).Spawn();
        // Wiring between parts is to be cloned, but a listener registered from outside is not: if
        // it came along, ExecuteAction on the clone would fail the test.
        holder.RegisterActionFinishedListener(() => Assert.Fail("A listener was cloned."));

        var clone = original.Clone();
        clone.Get<CompositeActionHolder>()!.ExecuteAction();
        // The handler is a delegate bound to the original probe. In the clone it must be bound to
        // the clone's probe, or "hook" would appear in the wrong list.
        clone.Get<UiButton>()!.OnClick[0]();

        Assert.Contains("hook", clone.Get<Probe>()!.Calls);
        Assert.DoesNotContain("hook", probe.Calls);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndSurvivesAScaleOfZero()
    {
        using var app = AppRun.Empty();
        var (parent, child) = (SceneObject.Create("Parent").Transform, SceneObject.Create("Child").Transform);
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 2, 3), new(10, 90, 0), new(2));
        (child.Position, child.EulerAngles) = (new(4, 0, -1), new(0, 30, 0));

        child.SetParent(parent);
        Near.Equal(new Vector3(4, 0, -1), child.Position);
        Near.Equal(new Vector3(0, 30, 0), child.EulerAngles);
        // Under a parent of scale 2 the child keeps a world scale of 1 only if its local scale
        // becomes 0.5.
        Near.Equal(Vector3.One, child.WorldScale);

        child.SetParent(null);
        parent.LocalScale = Vector3.Zero;
        // Keeping the world pose means dividing by the parent's scale, here zero. An infinity or
        // NaN stored now would still show once the parent is back at scale one, which is what the
        // last line looks for.
        child.SetParent(parent);
        parent.LocalScale = Vector3.One;
        Assert.True(child.Position.IsFinite() && child.WorldScale.IsFinite());
    }

    [Fact]
    public void ARenderersOwnMaterialIsACopy()
    {
        using var app = AppRun.Empty();
        var shared = new Material(Shaders.Lit).With("_Glossiness", 0.2f);
        var renderer = new MeshRenderer { SharedMaterial = shared };

        renderer.Material.SetFloat("_Glossiness", 0.9f);

        Assert.Equal(0.2f, shared.GetFloat("_Glossiness"));
        // The second read of Material must give the same copy as the first; a fresh copy of the
        // shared one would read 0.2 again.
        Assert.Equal(0.9f, renderer.Material.GetFloat("_Glossiness"));
    }

    [Fact]
    public void EachRunStartsWithFreshStaticsAndEndsWithQuitBeforeDestruction()
    {
        var probe = new Probe();
        using (AppRun.Empty())
            SceneObject.Create("Kept").With(probe, new DoNotDestroyBetweenScenes());

        using var second = AppRun.Empty();

        // Only the last three calls count here, since the list starts with those from when the
        // probe came to life.
        Assert.Equal(["quit", "disabled", "destroyed"], probe.Calls[^3..]);
        Assert.False(DoNotDestroyBetweenScenes.IsEnabled);
    }

    /// <summary>
    /// Holds one collection with a reference that must be redirected in a copy and one with plain
    /// numbers that must be carried over. Neither property has a setter.
    /// </summary>
    private sealed class Collector : Component
    {
        public HashSet<SceneObject> Seen { get; } = [];

        public Queue<int> Waiting { get; } = [];
    }
}
