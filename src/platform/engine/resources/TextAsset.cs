/*
 * Wraps a string as an asset whose text is fixed at construction.
 */
namespace Fossaro.Engine;

public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
