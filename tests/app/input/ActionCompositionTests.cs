/*
 * Checks how action holders run in lists, loops and chains, and in which order they report. Noting
 * makes a member that adds its name to runs when it finishes, and the tests compare that list. The
 * end of a holder can be heard through the callback given to ExecuteAction, through registered
 * listeners and through the onComplete successor. Tests with delays move time on through the app.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class ActionCompositionTests : IDisposable
{
    private readonly AppRun app = AppRun.Empty();
    private readonly SceneObject owner = SceneObject.Create("Holders");
    private readonly List<string> runs = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnOrderedListRunsEachEntryAfterItsDelayAndSkipsUnsetOnes()
    {
        var list = owner.Add(new ActionHolderOrderedList
        {
            actionList = [new(Noting("a"), 0.5f), new(null, 9), new(Noting("b"), 1), new(Noting("c"))],
            onComplete = Noting("successor"),
        });
        list.RegisterActionFinishedListener(() => runs.Add("finished"));
        app.Step();

        list.ExecuteAction();
        // "a" runs at 0.5 s. The unset entry is skipped together with its delay of 9, so "b"
        // follows at 1.5 s and "c" right after it. The checks at 1.4 s and 1.6 s lie on either
        // side of that moment.
        app.Wait(1.4f);
        Assert.Equal(["a"], runs);
        app.Wait(0.2f);
        Assert.Equal(["a", "b", "c", "finished", "successor"], runs);
    }

    [Fact]
    public void AnOrderedListThatMovedPastItsEndDuringADelayRunsNothing()
    {
        var member = Noting("a");
        var list = owner.Add(new ActionHolderOrderedList { actionList = [new(member, 1)] });
        app.Step();

        list.ExecuteAction();
        // The list is still in its delay of 1 s when its member is run from outside. That finish
        // moves the list past its only entry, so nothing is left to run when the delay ends, and
        // the one "a" comes from this call.
        member.ExecuteAction();
        app.Wait(2);

        Assert.Equal(["a"], runs);
    }

    /// <summary>
    /// Five executions over three members: without looping the holder stays on the last one, with
    /// looping it wraps round to the first.
    /// </summary>
    [Theory]
    [InlineData(false, "01222")]
    [InlineData(true, "01201")]
    public void AMultiRunHolderRunsOneMemberPerExecution(bool loop, string expected)
    {
        var holder = owner.Add(
            new MultiRunActionHolder { actionsToRun = [Noting("0"), Noting("1"), Noting("2")], loop = loop });
        for (int run = 0; run < 5; run++)
            holder.ExecuteAction();

        Assert.Equal(expected, string.Concat(runs));
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void ASequenceWaitsOnlyWhenBothItAndTheMemberSaySo(bool sequenceWaits, bool memberWaits, bool endsAtOnce)
    {
        var slow = owner.Add(new Slow { Wait = memberWaits });
        var sequence = owner.Add(
            new MultiRunCoroutineActionHolder { Wait = sequenceWaits, ActionsToRun = [slow, null, Noting("a")] });
        sequence.onComplete = Noting("successor");

        sequence.ExecuteAction(() => runs.Add("callback"));
        // Unless both flags are set, the whole sequence has run inside ExecuteAction. With both
        // set, the slow member's second holds back everything behind it, so runs is still empty.
        // The unset member is skipped in either case.
        Assert.Equal(endsAtOnce, runs.Count > 0);
        app.Wait(2);
        Assert.Equal(["a", "callback", "successor"], runs);
    }

    [Fact]
    public void ALoopThatNeverWaitsMakesOneLapPerFrame()
    {
        owner.Add(new MultiRunCoroutineActionHolder { Loop = true, ActionsToRun = [Noting("a")] }).ExecuteAction();
        app.Step(3);

        // One lap runs inside ExecuteAction and one in each of the three frames. Without a pause
        // between laps the call would never return.
        Assert.Equal(4, runs.Count);
    }

    [Fact]
    public void EmptyListsFinishAtOnce()
    {
        // The looping holder has no member to wait for, so it has to finish by itself instead of
        // circling for ever.
        BaseActionHolder[] holders =
        [
            new ActionHolderOrderedList(), new CompositeActionHolder(), new MultiRunActionHolder(),
            new MultiRunCoroutineActionHolder { Loop = true },
        ];
        foreach (var holder in holders)
        {
            holder.onComplete = Noting("successor");
            owner.Add(holder).ExecuteAction();
        }

        Assert.Equal(holders.Length, runs.Count);
    }

    [Fact]
    public void ACycleOfSuccessorsIsCutWithAnError()
    {
        var (first, second) = (Noting("a"), Noting("b"));
        (first.onComplete, second.onComplete) = (second, first);

        first.ExecuteAction();

        // The chain is cut only after the first holder has run again, which is why "a" appears
        // twice.
        Assert.Equal(["a", "b", "a"], runs);
        Assert.Single(app.Machine.Logged(LogLevel.Error));
    }

    [Fact]
    public void AnIdIsGivenOnceAndDuplicatesAreReported()
    {
        var (first, second) = (Noting("a"), Noting("b"));
        first.GenerateUniqueID();
        second.uniqueID = first.uniqueID;
        // An id that is already set must be kept here; a newly drawn one would normally remove the
        // duplicate that the last check looks for.
        second.GenerateUniqueID();

        Assert.Matches(@"^BA_\d{4}$", second.uniqueID);
        Assert.False(BaseActionHolder.NoDuplicateIDsFound([first, second]));
    }

    /// <summary>A holder that notes its name and finishes at once.</summary>
    private BaseActionHolder Noting(string name)
    {
        // A composite without members has nothing to wait for, so its listener runs inside
        // ExecuteAction, ahead of its onComplete successor.
        var holder = owner.Add<CompositeActionHolder>();
        holder.RegisterActionFinishedListener(() => runs.Add(name));
        return holder;
    }

    private sealed class Slow : CoroutineActionHolder
    {
        /// <summary>
        /// This member makes no use of the callback; the end of the iterator is its only signal.
        /// </summary>
        public override IEnumerable<WaitFor> ExecuteActionCoroutine(Action? actionFinishedCallback)
        {
            yield return WaitFor.Seconds(1);
        }
    }
}
