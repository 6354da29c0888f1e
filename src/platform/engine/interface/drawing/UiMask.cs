namespace Fossaro.Engine;

/// <summary>Children are neither drawn nor touched outside this rectangle.</summary>
public sealed class UiMask : UiComponent;
