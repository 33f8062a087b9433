using Scopeward.Engine.Animation;
using Scopeward.Engine.Rendering;

namespace Scopeward.Authoring.Figures;

/// <summary>A jointed humanoid under a root object, feet at its origin and facing +Z. The root gets the animator that poses it.</summary>
public sealed class Figure
{
    private const float GripChangesPerSecond = 6;
    private const float LeanPerRadian = 14;

    private readonly Transform[] _bones = new Transform[Skeleton.BoneCount];
    private readonly MeshView[] _views = new MeshView[Skeleton.BoneCount];
    private readonly List<FigurePart> _parts = [];
    private float? _armed;

    public Figure(SceneObject root, Physique physique, AnimatorGraph graph)
    {
        (Root, Physique) = (root, physique);
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var parent = Skeleton.ParentOf(bone) is { } above ? this[above] : null;
            var sceneObject = new SceneObject(bone.ToString(), parent?.Object ?? root);
            _bones[(int)bone] = sceneObject.Transform;
            _views[(int)bone] = sceneObject.Add<MeshView>();
            if (Skeleton.LimbOf(bone) != Limb.Foot)
                _parts.Add(new(bone, sceneObject, parent, physique));
        }

        this[Bone.Pelvis].Object.Add<ContactShadow>();
        WeaponHolder = this[Bone.Chest].Object.Child("WeaponHolder").Transform;
        Muzzle = WeaponHolder;
        Animator = root.Add(new Animator { Graph = graph });
        Animator.Drive<BodyPose>(Show);
        Place(Stances.Standing, armed: 0);
    }

    public SceneObject Root { get; }
    public Physique Physique { get; }
    public Animator Animator { get; }
    public float Height => Skeleton.Height * Physique.Scale;

    /// <summary>Parents first.</summary>
    public IReadOnlyList<FigurePart> Parts => _parts;

    /// <summary>The hands take hold of whatever is shown under it.</summary>
    public Transform WeaponHolder { get; }

    public Transform Muzzle { get; internal set; }
    public List<SceneObject> Weapons { get; } = [];

    /// <summary>Making one of these active dresses the body in it.</summary>
    public List<SceneObject> Outfits { get; } = [];

    /// <summary>The one of <see cref="Outfits"/> that the figure was built wearing.</summary>
    public int OutfitIndex { get; private set; }

    public FigurePart this[Bone bone] => _parts[(int)bone];

    /// <summary>Treads water whatever else it is told; the surface belongs 1.3 m above the root.</summary>
    public void Swim() => Animator.SetBool(Cues.Swim, true);

    /// <summary>Adds an outfit to <see cref="Outfits"/>, hidden unless it is worn.</summary>
    public SceneObject AddOutfit(Outfit outfit, bool worn)
    {
        var sceneObject = Root.Child(outfit.Name);
        sceneObject.Active = worn;
        sceneObject.Add(new Costume(this, outfit));
        if (worn)
            OutfitIndex = Outfits.Count;
        Outfits.Add(sceneObject);
        return sceneObject;
    }

    private void Dress(Outfit outfit)
    {
        var meshes = Root.App.Shared<Wardrobe>().Fit(outfit, Physique);
        for (var i = 0; i < _views.Length; i++)
            _views[i].Mesh = meshes[i];
    }

    private void Show(BodyPose pose)
    {
        var armed = HoldsWeapon() ? 1 : 0;
        _armed = Maths.MoveTowards(_armed ?? armed, armed, Root.App.Time.Delta * GripChangesPerSecond);

        var lean = Math.Clamp(Animator.GetFloat(Cues.Turn), -1, 1) * LeanPerRadian * MathF.Min(1, Animator.GetFloat(Cues.GroundSpeed));
        pose.ChestTurn.Z -= lean;
        pose.HeadTurn.Y += lean;
        Place(pose, _armed.Value);
    }

    private void Place(in BodyPose pose, float armed)
    {
        Span<Placement> places = stackalloc Placement[Skeleton.BoneCount];
        var weapon = Skeleton.Solve(pose, Physique, armed, places);
        Put(WeaponHolder, weapon.RelativeTo(places[(int)Bone.Chest]));
        for (var i = 0; i < places.Length; i++)
            Put(_bones[i], Skeleton.ParentOf((Bone)i) is { } parent ? places[i].RelativeTo(places[(int)parent]) : places[i]);
    }

    private bool HoldsWeapon()
    {
        for (var i = 0; i < WeaponHolder.Children.Count; i++)
        {
            if (WeaponHolder.Children[i] != Muzzle && WeaponHolder.Children[i].Object.Active)
                return true;
        }

        return false;
    }

    private static void Put(Transform transform, Placement local) => (transform.LocalPosition, transform.LocalRotation) = local;

    // Rigid parts cannot hang under one outfit object, so the object swaps the parts' meshes when it is shown.
    private sealed class Costume(Figure figure, Outfit outfit) : Component
    {
        protected override void OnEnable() => figure.Dress(outfit);
    }
}
