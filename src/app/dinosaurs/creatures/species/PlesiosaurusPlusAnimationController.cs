namespace Fossaro;

/// <summary>The hooks of a plesiosaurus that leaps.</summary>
public sealed class PlesiosaurusPlusAnimationController : BreachingAnimationController;
