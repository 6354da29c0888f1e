/*
 * Stands in for a service whose answers come late: Ask queues each question with its due time, and
 * nothing completes until Poll finds that time reached.
 */
namespace Fossaro.Room;

/// <summary>Android's tracking service on the phone that the room poses as. Its answers take a moment.</summary>
internal sealed class TrackingService(Device device)
{
    private const float CheckTime = 0.1f;
    private const float InstallTime = 2;

    private readonly List<(float Due, Action Answer)> questions = [];

    public PlaneAvailability Availability { get; private set; } = device switch
    {
        Device.Android => PlaneAvailability.Installed,
        Device.AndroidNeedsInstall => PlaneAvailability.NotInstalled,
        _ => PlaneAvailability.DeviceNotCapable,
    };

    /// <summary>
    /// Availability is read when the answer falls due, not when the question is asked.
    /// </summary>
    public Pending<PlaneAvailability> Check() => Ask(CheckTime, () => Availability);

    public Pending<bool> Install() => Ask(InstallTime, () =>
    {
        // A device that is not capable stays so and gets false; one already installed gets true.
        if (Availability == PlaneAvailability.NotInstalled)
            Availability = PlaneAvailability.Installed;
        return Availability == PlaneAvailability.Installed;
    });

    public void Poll()
    {
        // Backwards, so a removal shifts no entry still to be visited, and a question that an
        // answer adds waits for the next poll.
        for (int index = questions.Count - 1; index >= 0; index--)
        {
            if (questions[index].Due > Clock.Time)
                continue;
            questions[index].Answer();
            questions.RemoveAt(index);
        }
    }

    private Pending<T> Ask<T>(float seconds, Func<T> answer)
    {
        var pending = new Pending<T>();
        questions.Add((Clock.Time + seconds, () => pending.Complete(answer())));
        return pending;
    }
}
