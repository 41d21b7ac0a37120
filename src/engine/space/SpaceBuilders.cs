using System.Numerics;

namespace Tramello.Engine;

/// <summary>Adds the usual kinds of node to a space, so that building one reads like a description of it.</summary>
public static class SpaceBuilders
{
    /// <summary>A child that shows a mesh in a material.</summary>
    public static SpaceNode Solid(this SpaceNode parent, string name, Mesh mesh, Material material)
    {
        var node = parent.Child(name);
        (node.Mesh, node.Material) = (mesh, material);
        return node;
    }

    /// <summary>A picture on a card of a size, unlit; it turns to the camera when asked.</summary>
    public static SpaceNode Sprite(this SpaceNode parent, string name, Picture picture, Vector2 size, bool facesCamera = false)
    {
        var node = parent.Solid(name, Mesh.Card(size), new Material { Picture = picture, Lit = false, Transparent = true });
        node.FacesCamera = facesCamera;
        return node;
    }

    /// <summary>Text on a card, a unit of the style's size being a number of world units.</summary>
    public static SpaceText Text(this SpaceNode parent, string name, TextStyle style, string text, float worldPerUnit) =>
        new(parent.Child(name), style, worldPerUnit) { Text = text };

    public static SpaceNode At(this SpaceNode node, float x, float y, float z)
    {
        node.Position = new Vector3(x, y, z);
        return node;
    }

    /// <summary>Turns a node about an axis by degrees.</summary>
    public static SpaceNode Turned(this SpaceNode node, Vector3 axis, float degrees)
    {
        node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180) * node.Rotation;
        return node;
    }

    /// <summary>Lays a card, which faces the viewer, flat on the floor facing up.</summary>
    public static SpaceNode LaidFlat(this SpaceNode node) => node.Turned(Vector3.UnitX, 90);
}
