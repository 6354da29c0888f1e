namespace Fossaro.Content;

/// <summary>Declares scenes or templates. Every implementation in this assembly is part of the app.</summary>
internal interface IContent
{
    void AddTo(Catalogue catalogue);
}
