using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>An animal on the workbench: its clay, bones, paint and the parts set into it.</summary>
public sealed class Figure
{
    public Figure(Coat coat, Spine spine, Head head)
    {
        (Coat, Spine, Head) = (coat, spine, head);
        spine.AddTo(this);
        head.AddTo(this);
    }

    public Coat Coat { get; }

    public Spine Spine { get; }

    public Head Head { get; }

    public Skeleton Skeleton { get; } = new();

    public Sculpture Clay { get; } = new();

    public List<Part> Parts { get; } = [];

    public List<Leg> Legs { get; } = [];

    /// <summary>The left limbs' solids, which paint on the trunk keeps clear of.</summary>
    public List<Field> Limbs { get; } = [];

    public bool OnAllFours => Legs.Count > 1;

    public float Height => Head.Centre.Y + Head.Size;

    /// <summary>The clay with its soles pressed flat on the floor.</summary>
    public Field Solid => Clay.Field.Within(point => -point.Y, 0.6f);

    public Vector3 SkinColourAt(Vector3 point) => Coat.ColourAt(point, Height);

    public void Add(Spike spike, string? bone = null) =>
        Parts.Add(new Part(spike.Mesh(), spike.Finish, bone, spike.Root));

    /// <summary>Adds a spike and its mirror image, unless it stands on the midline and is its own.</summary>
    public void AddPair(Spike spike, string? bone = null)
    {
        if (MathF.Abs(spike.Root.X) + MathF.Abs(spike.Direction.X) < 0.01f)
            Add(spike, bone);
        else
            AddPair(new Part(spike.Mesh(), spike.Finish, bone, spike.Root));
    }

    /// <summary>Adds a left part and its mirror image, which follows the matching right bone.</summary>
    public void AddPair(Part left)
    {
        Parts.Add(left);
        string? bone = left.Bone?.Replace(Side.Left.Name, Side.Right.Name);
        Parts.Add(new Part(left.Mesh.Mirrored(), left.Finish, bone, Side.Right.Of(left.Root)));
    }

    /// <summary>Blends a pair of limbs into the trunk.</summary>
    public void AddLimbs(Field left, float blend)
    {
        Limbs.Add(left);
        Clay.Add(left.Paired(), blend);
    }
}
