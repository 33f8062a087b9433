/*
 * Checks the procedural figures, their animation graphs and the pictures and effects made in code.
 * The tests build a model or an effect, advance it by frames through the shared _host or by
 * stepping an Animator directly, and then measure the result. Graph tests go through Follow, which
 * sets one parameter after another on the same animator, so each order starts from what the
 * earlier ones left. Disposing the class disposes the host.
 */
using _Scopeward.Scripts.Player;
using Scopeward.Authoring.Effects;
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Weapons;
using Scopeward.Engine.Animation;
using Scopeward.Engine.Rendering;
using Scopeward.Engine.UI;

namespace Scopeward.Tests.Authoring;

public sealed class FigureTests : IDisposable
{
    private readonly Host _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.5f)]
    [InlineData(2)]
    [InlineData(3.5f)]
    [InlineData(4.5f)]
    public void AFootOnTheGroundStaysWhereItIs(float speed)
    {
        // The body is moved by hand at the tested speed while the animation swings the feet, so
        // any mismatch between stride and speed shows as the ball of the foot sliding.
        var player = PlayerModel.Build();
        player.Spawn();
        var foot = player.Transform.Find("LeftFoot")!;
        var (before, slid, grounded) = (Vector3.One, 0f, 0);
        for (var frame = 0; frame < 240; frame++)
        {
            player.Transform.Position += Vector3.Forward * speed * _host.FrameTime;
            _host.Step();
            // The ball of the foot lies below the ankle and ahead of it, in the foot's own space,
            // so the foot's rotation counts as well.
            var ball = foot.PointToWorld(new(0, -Skeleton.AnkleHeight, Skeleton.BallOfFoot));
            // The first 60 frames let the gait settle. A frame counts only if the ball was near
            // the ground at both its ends, which leaves landing and lifting out of the slide.
            if (frame >= 60 && MathF.Abs(ball.Y) < 0.004f && MathF.Abs(before.Y) < 0.004f)
                (slid, grounded) = (slid + Vector3.Distance(ball, before), grounded + 1);
            before = ball;
        }

        // Of the 180 frames measured, the foot must be down for some and up for others. The lower
        // bound also keeps the division below away from zero.
        Assert.InRange(grounded, 35, 120);
        // The slide per second of contact may be at most 6% of the speed: 0.12 at a speed of 2.
        Assert.InRange(slid / (grounded * _host.FrameTime), 0, speed * 0.06f);
    }

    [Fact]
    public void HandsReachTheWeaponInEveryStateForEveryPhysique()
    {
        // One buffer serves all cases: Skeleton.Solve fills it for the current pose, and Gap reads
        // it straight afterwards.
        var bones = new Placement[Skeleton.BoneCount];
        var cases = from graph in new[] { FigureGraphs.Player, FigureGraphs.Enemy, FigureGraphs.Preview }
                    from state in graph.States
                    from physique in Bosses.All.Select(boss => boss.Physique).Append(Physique.Standard).Distinct()
                    select (state, physique);
        Assert.All(cases, each =>
        {
            // A graph holding just this one state has nowhere else to go, so the whole motion is
            // sampled.
            var graph = new AnimatorGraph();
            graph.Add(each.state.Name, each.state.Motion);
            var animator = new Animator { Graph = graph };
            animator.SetFloat(Cues.GroundSpeed, 3);
            animator.Drive<BodyPose>(pose =>
            {
                var weapon = Skeleton.Solve(pose, each.physique, 1, bones);
                // A grip below 1 means that the hand is not fully on the weapon, and its distance
                // is then not checked.
                Assert.True(pose.RightGrip < 1 || Gap(Bone.RightForearm, weapon.Position) < 0.02f, each.state.Name);
                Assert.True(pose.LeftGrip < 1 || Gap(Bone.LeftForearm, weapon.Reach(Skeleton.Foregrip * Scale())) < 0.04f, each.state.Name);
            });
            while (animator.NormalizedTime < 1)
                animator.Step(0.1f);

            float Scale() => each.physique.Scale;
            // The hand is the far end of the forearm, found by going down the bone by its scaled
            // length.
            float Gap(Bone arm, Vector3 grip) => Vector3.Distance(bones[(int)arm].Reach(Vector3.Down * Skeleton.Forearm * Scale()), grip);
        });
    }

    [Fact]
    public void ThePlayerReturnsToRunningFromEveryObstacle()
    {
        var player = PlayerModel.Build();
        player.Spawn();
        // Parameters keep their values between orders. Aiming therefore has to win while Cover is
        // still 1, and Aim has to last when Cover drops to 0.
        Follow(
            player.Require<Animator>(),
            ("Forward", 1, "Move"), ("Sliding", 1, "Slide"), ("Sliding", 0, "Move"), ("Crawling", 1, "Crawl"), ("Crawling", 0, "Move"),
            ("Climbing", 1, "Climb"), ("ClimbingLanding", 1, "Climb"), ("Climbing", 0, "Mantle"), ("ClimbingTolerance", 1, "Move"),
            ("Cover", 1, "Cover"), ("Aiming", 1, "Aim"), ("Cover", 0, "Aim"), ("Aiming", 0, "Move"), ("JumpOnWall", 1, "Vault"));
        // JumpOnWall is still 1 here, so the vault has to end by itself.
        _host.RunUntil(() => player.Require<Animator>().StateName == "Move", limit: 1.25f);
    }

    [Fact]
    public void EnemiesAndCiviliansSettleInOneStateForEachOrder()
    {
        var (enemy, civilian) = (Cast.Enemy(new("Enemy"), Theme.Snow, 1), Cast.Civilian(new("Civilian"), Theme.City, 2));
        enemy.Root.Spawn();
        civilian.Root.Spawn();

        // Firing, set after Swim, must not bring the enemy out of the water, and State is still 3
        // by then.
        Follow(
            enemy.Animator,
            ("Idle", 2, "Idle3"), ("State", 1, "Walk"), ("State", 4, "Run"), ("State", 2, "Cover"), ("Firing", 1, "Fire"),
            ("Is Wall Cover", 1, "WallFireRight"), ("IsLeft", 1, "WallFireLeft"), ("Firing", 0, "WallCoverLeft"), ("State", 3, "Aim"),
            ("Swim", 1, "Swim"), ("Firing", 1, "Swim"));
        Follow(
            civilian.Animator,
            ("Dance2", 1, "Dance2"), ("Dance2", 0, "Idle"), ("Walk", 1, "Walk"), ("Scary", 1, "Cower"), ("Swim", 1, "Swim"));
    }

    [Fact]
    public void AnOutfitChosenWhileThePlayerIsHiddenIsWornWhenHeAppears()
    {
        var player = PlayerModel.Build();
        player.Spawn();
        var head = player.Transform.Find("Head")!.Object.Require<MeshView>();
        var first = head.Mesh;

        player.Hide();
        player.Require<CharacterCustomization>().OpenSkin(4);
        player.Show();
        // The choice made while hidden has to reach the mesh by the time Show returns.
        Assert.NotSame(first, head.Mesh);

        player.Require<CharacterCustomization>().OpenSkin(0);
        // Going back to outfit 0 must give the very same mesh object, not an equal one built
        // again.
        Assert.Same(first, head.Mesh);
    }

    [Fact]
    public void AnimatingAFigureAllocatesNothing()
    {
        var animator = Cast.Enemy(new("Enemy"), Theme.Harbour, 0).Animator;
        animator.SetFloat(Cues.GroundSpeed, 1.3f);
        // An unmeasured round first, so that what is allocated once on first use does not count.
        Fidget();

        // A steady allocation shows in every round; the runtime's own (a method tiering up while other tests run) in one at most.
        var allocated = Enumerable.Range(0, 3).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Fidget();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToList();
        Assert.Contains(0L, allocated);

        void Fidget()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                // State runs from 0 to 4, twenty frames each, so transitions are measured along
                // with steady motion.
                animator.SetInt("State", frame / 20);
                animator.Step(0.02f);
            }
        }
    }

    [Fact]
    public void EveryItemAndBossHasAPictureOfItsOwnThatFitsItsFrame()
    {
        const int side = 48;
        // Items come first in the list of pictures, so that Take(items.Count) below leaves the
        // sixteen bosses out of the framing check.
        var items = Armoury.Rifles.Select(rifle => rifle.Name).Concat(PlayerOutfits.All.Select(outfit => outfit.Outfit.Name)).ToList();
        var paths = items.Select(name => "Store/" + name).Concat(Enumerable.Range(0, 16).Select(index => "Bosses/" + index));
        var pictures = paths.Select(path => Sprite.Load(path)!.Rasterise(side, side).Pixels).ToList();

        // As text, the pictures are compared by their pixels.
        Assert.Distinct(pictures.Select(Convert.ToBase64String));
        Assert.All(pictures.Take(items.Count), pixels =>
        {
            var alphas = pixels.Chunk(Texture.BytesPerPixel).Select(pixel => pixel[3]).ToArray();
            // Between 60 and 1152 of the 2304 pixels must be fully opaque: neither an empty
            // picture nor a filled square passes.
            Assert.InRange(alphas.Count(alpha => alpha == 255), 60, side * side / 2);
            // The first row of pixels may hold soft edges but nothing solid, or the item would be
            // cut off there.
            Assert.All(alphas[..side], alpha => Assert.NotEqual(255, alpha));
        });
    }

    [Fact]
    public void ABlastClearsItselfAwayOnlyAfterItsLastParticle()
    {
        var blast = Effect.Explosion();
        blast.Spawn();
        var layers = blast.AllInChildren<ParticleEmitter>();

        _host.RunUntil(() => layers.TrueForAll(layer => !layer.IsPlaying), limit: 4);
        // Checked in the very step in which the last layer stops: a blast that removed itself
        // earlier would cut particles short.
        Assert.True(blast.IsAlive());
        _host.RunUntil(() => blast.IsDestroyed, limit: 2);
    }

    // A state that flickers with another would keep starting over.
    private void Follow(Animator animator, params (string Parameter, int Value, string State)[] orders)
    {
        foreach (var (parameter, value, state) in orders)
        {
            animator.SetInt(parameter, value);
            _host.Step(3);
            // Three frames are allowed for the change of state. Over the next two, the time must
            // grow, which it would not if the state were entered again.
            var time = animator.NormalizedTime;
            _host.Step(2);
            // The parameter is on both sides so that a failure names the order that went wrong.
            Assert.Equal((parameter, state), (parameter, animator.StateName));
            Assert.True(animator.NormalizedTime > time);
        }
    }
}
