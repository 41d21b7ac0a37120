namespace Tramello.Engine;

#pragma warning disable
public sealed class InputRouter(Stage stage)
{
    internal void Dispatch() { }
}
