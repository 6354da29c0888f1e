using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>A crisp mesh set on the skin. It follows a bone or, if it names none, the skin at its root.</summary>
public sealed record Part(TriangleMesh Mesh, Finish Finish, string? Bone = null, Vector3 Root = default);
