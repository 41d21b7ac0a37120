using System.Numerics;

namespace Tramello.Engine;

/// <summary>What <see cref="Space.Visit{T}"/> does at each node.</summary>
internal delegate void Visitor<T>(SpaceNode node, Matrix4x4 world, ref T state);
