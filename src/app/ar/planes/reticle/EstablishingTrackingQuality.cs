/*
 * Looks up the reticle at the start and runs a coroutine that first waits for a tracked plane,
 * then raises the reticle's percentage with the time that passes. The reticle eases its shown
 * figure towards the values written here. Without a reticle nothing runs.
 */
using Hollowmere;

namespace Fossaro;

/// <summary>Counts the reticle's percentage up while tracking settles on the first plane.</summary>
public sealed class EstablishingTrackingQuality : Component
{
    /// <summary>What finding a plane is worth.</summary>
    private const float HeadStart = 0.3f;
    private const float SecondsAtFull = 0.25f;

    public float timeRequiredForTrackingQualityInSeconds = 5;

    private ARHitIndicator? _indicator;
    private bool _minimumTrackingQualityEstablished;

    protected override void OnStart()
    {
        _indicator = Find.First<ARHitIndicator>(includeInactive: true);
        if (_indicator != null)
            StartRoutine(Establish(_indicator));
    }

    private IEnumerable<WaitFor> Establish(ARHitIndicator indicator)
    {
        Log.Info("Establishing quality tracking");
        indicator.showPercentDisplay = true;
        yield return StartRoutine(AwaitPlane());

        // A required time of zero or less skips the loop, and with it the division; the target
        // then goes straight to full below.
        for (float elapsed = 0; elapsed < timeRequiredForTrackingQualityInSeconds;)
        {
            elapsed += Clock.PhysicsStep;
            // With 5 seconds required, 2.5 elapsed gives 0.3 + 0.7 * 0.5 = 0.65.
            indicator.percent = Maths.Lerp(HeadStart, 1, elapsed / timeRequiredForTrackingQualityInSeconds);
            indicator.percentDisplay.Owner.SetActive(true);
            yield return WaitFor.PhysicsStep;
        }

        indicator.percent = 1;
        yield return WaitFor.Seconds(SecondsAtFull);
        Log.Info("Established acceptable tracking quality");
    }

    private IEnumerable<WaitFor> AwaitPlane()
    {
        while (!_minimumTrackingQualityEstablished)
        {
            // Waits before it looks, so even a plane that is already tracked costs one physics
            // step.
            yield return WaitFor.PhysicsStep;
            _minimumTrackingQualityEstablished = PlaneSession.IsAnyPlaneTracking;
            if (!_minimumTrackingQualityEstablished)
                Log.Info("No planes");
        }
    }
}
