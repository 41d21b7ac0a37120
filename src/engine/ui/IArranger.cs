namespace Tramello.Engine;

/// <summary>Something that sets positions or sizes from other nodes, brought up to date before every frame is drawn.</summary>
internal interface IArranger
{
    void Arrange();
}
