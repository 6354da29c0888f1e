namespace Fossaro;

/// <summary>The giant shark's hooks.</summary>
public sealed class MegalodonAnimationController : BreachingAnimationController;
