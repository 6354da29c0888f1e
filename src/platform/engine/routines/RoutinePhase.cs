namespace Fossaro.Engine;

/// <summary>The points of a frame at which routines are resumed.</summary>
internal enum RoutinePhase
{
    PhysicsStep,
    Update,
    EndOfFrame,
}
