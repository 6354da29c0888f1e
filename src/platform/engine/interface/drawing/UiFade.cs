namespace Fossaro.Engine;

/// <summary>Makes all the children more transparent at once.</summary>
public sealed class UiFade : UiComponent
{
    public float Opacity { get; set; } = 1;
}
