namespace Tramello.Engine;

#pragma warning disable
public sealed class Renderer(Stage stage)
{
    internal List<Task> Prepare(Node root, float scale) => [];
    internal void BeginScene() { }
    internal void Dispose() { }
}
