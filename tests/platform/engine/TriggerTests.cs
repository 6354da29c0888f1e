using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests.Platform;

public sealed class TriggerTests
{
    /// <summary>
    /// Something that bobs at the edge of a trigger enters and leaves it in many steps, as a dinosaur's foot does at the
    /// water's edge, so telling its listeners must cost the frame nothing.
    /// </summary>
    [Fact]
    public void AnObjectThatBobsInAndOutOfATriggerIsToldEachTimeWithoutAllocating()
    {
        const int Frames = 60, Rounds = 3;
        using var app = AppRun.Empty();
        new SceneObject("Pool").With(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 2, 4) }).Spawn();
        var counter = new Counter();
        var foot = new SceneObject("Foot").With(new SphereCollider { IsTrigger = true }, counter, new Probe()).Spawn();
        foot.Get<Probe>()!.WhenUpdated = () => foot.Transform.Position = foot.Transform.Position.Y == 0
            ? Vectors.Up * 10
            : Vector3.Zero;
        app.Step(Frames);

        var (entered, left) = (counter.Entered, counter.Left);
        double leastBytesAFrame = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            app.Step(Frames);
            double bytesAFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
            leastBytesAFrame = Math.Min(leastBytesAFrame, bytesAFrame);
        }

        // Physics steps fewer times than the frames, so some moves cancel out before a step sees them.
        Assert.InRange(counter.Entered - entered, Rounds * Frames / 4, Rounds * Frames / 2);
        Assert.Equal(counter.Entered - entered, counter.Left - left);

        // The runtime may allocate once while it compiles the code again, so the least of the rounds is judged.
        Assert.True(leastBytesAFrame < 1, $"A frame allocated {leastBytesAFrame:0} bytes.");
    }

    private sealed class Counter : Component, ITriggerListener
    {
        public int Entered { get; private set; }

        public int Left { get; private set; }

        public void OnTriggerEnter(Collider other) => Entered++;

        public void OnTriggerExit(Collider other) => Left++;
    }
}
