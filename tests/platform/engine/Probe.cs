/*
 * Appends a word to Calls for each lifecycle callback except the update, which only runs its
 * delegate, so the list does not grow with the number of frames.
 */
using Fossaro.Engine;

namespace Fossaro.Tests.Platform;

/// <summary>Writes down its callbacks, and does what a test tells it to.</summary>
internal sealed class Probe : Component
{
    public List<string> Calls = [];
    public Action? WhenCreated;
    public Action? WhenUpdated;
    public Action? WhenDestroyed;

    public void Hook() => Calls.Add("hook");

    public void PutAway() => Calls.Add("put away");

    protected override void OnCreated()
    {
        // Written before the delegate runs, so whatever the delegate adds comes after "created".
        Calls.Add("created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Calls.Add("enabled");

    protected override void OnStart() => Calls.Add("start");

    protected override void OnUpdate() => WhenUpdated?.Invoke();

    protected override void OnDisabled() => Calls.Add("disabled");

    protected override void OnDestroyed()
    {
        Calls.Add("destroyed");
        WhenDestroyed?.Invoke();
    }

    protected override void OnQuit() => Calls.Add("quit");
}
