/*
 * Checks when a particle system emits, how its particles move and change, and when they and the
 * system end. NewSystem gives every test the same seeded system, which emits nothing over time
 * unless a rate or bursts are passed; tests that need particles at a known moment call Emit. The
 * host then steps with a fixed frame time, so step counts stand for exact times. Counts and states
 * are read from the system itself, while positions, sizes and colours are read from the draw list
 * through OnlyParticleCentre and Centres, which need a step after emission.
 */
namespace Vellimo.Engine.Tests.Effects;

public class ParticleSystemTests
{
    /// <summary>
    /// The fixed seed makes random directions and positions repeat from run to run. The name
    /// "sparks" matters too, because the draw items are looked up by it. Settings a test changes
    /// afterwards must be set before it emits or steps.
    /// </summary>
    private static ParticleSystem NewSystem(float duration = 1f, bool loop = false, float lifetime = 1f, float rate = 0f, params ParticleSystem.Burst[] bursts)
    {
        var ps = new GameObject("sparks").AddComponent<ParticleSystem>();
        ps.useAutoRandomSeed = false;
        ps.randomSeed = 7;
        ps.main.duration = duration;
        ps.main.loop = loop;
        ps.main.startLifetime = lifetime;
        ps.main.startSpeed = 1f;
        ps.main.startSize = 0.2f;
        ps.emission.rateOverTime = rate;
        ps.emission.SetBursts(bursts);
        return ps;
    }

    [Fact]
    public void A_burst_emits_at_its_time_and_its_particles_die_at_their_lifetime()
    {
        using var host = EffectsFixture.Host(0.05f);
        ParticleSystem ps = NewSystem(lifetime: 0.5f, bursts: new ParticleSystem.Burst(0.18f, 12));
        // Three steps reach 0.15 s, short of the burst at 0.18 s, and the fourth reaches 0.20 s.
        // The emitting step counts as the first 0.05 s of life, so the 0.5 s lifetime is used up
        // on the ninth step after it.
        host.Step(3);
        Assert.Equal(0, ps.particleCount);
        host.Step();
        Assert.Equal(12, ps.particleCount);
        host.Step(8);
        Assert.Equal(12, ps.particleCount);
        host.Step();
        Assert.Equal(0, ps.particleCount);
        // No particle is left at 0.65 s, but the system plays on until its 1 s duration has
        // passed.
        Assert.True(ps.isPlaying);
        host.StepSeconds(0.5f);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    /// <summary>
    /// 40 a second at 0.02 s is 0.8 of a particle a frame, so the fraction must carry over between
    /// frames. The 10 s lifetime keeps any from dying, and the range allows one particle not yet
    /// due through rounding.
    /// </summary>
    [Theory]
    [InlineData(40f, 0.02f, 1f, 40)]
    [InlineData(40f, 0.1f, 1f, 40)]
    [InlineData(7f, 1f / 60f, 2f, 14)]
    public void The_rate_emits_its_count_per_second_whatever_the_frame_time(float rate, float frameTime, float seconds, int expected)
    {
        using var host = EffectsFixture.Host(frameTime);
        ParticleSystem ps = NewSystem(duration: 10f, lifetime: 10f, rate: rate);
        host.Step((int)MathF.Round(seconds / frameTime));
        Assert.InRange(ps.particleCount, expected - 1, expected);
    }

    [Fact]
    public void Repeating_bursts_fire_each_cycle_and_again_each_loop_up_to_the_particle_cap()
    {
        using var host = EffectsFixture.Host(0.05f);
        // Each loop fires 4 particles at 0.1, 0.3 and 0.5 s, which makes 12. With a 5 s lifetime
        // they add up to 24 after two loops, and the third would make 36 but stops at the cap of
        // 30.
        ParticleSystem ps = NewSystem(duration: 1f, loop: true, lifetime: 5f, bursts: new ParticleSystem.Burst(0.1f, 4, 4, 3, 0.2f));
        host.StepSeconds(0.95f);
        Assert.Equal(12, ps.particleCount);
        host.StepSeconds(1f);
        Assert.Equal(24, ps.particleCount);
        ps.main.maxParticles = 30;
        host.StepSeconds(1f);
        Assert.Equal(30, ps.particleCount);
    }

    [Fact]
    public void Stopping_lets_particles_live_out_unless_cleared_and_emit_works_when_stopped()
    {
        using var host = EffectsFixture.Host(0.05f);
        ParticleSystem ps = NewSystem(duration: 5f, loop: true, lifetime: 0.5f, rate: 100f);
        host.StepSeconds(0.3f);
        ps.Stop();
        int left = ps.particleCount;
        Assert.True(left > 20);
        Assert.False(ps.isPlaying);
        host.Step();
        // The upper bound shows that nothing more is emitted after Stop, and the lower one that
        // the living particles were not removed.
        Assert.InRange(ps.particleCount, 1, left);
        host.StepSeconds(0.5f);
        Assert.Equal(0, ps.particleCount);

        // Emit adds its particles at once, without a step and without starting the system.
        ps.Emit(5);
        Assert.Equal(5, ps.particleCount);
        ps.Play();
        host.StepSeconds(0.2f);
        ps.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void Gravity_pulls_particles_down_by_their_modifier_and_pause_freezes_them()
    {
        using var host = EffectsFixture.Host(0.01f);
        ParticleSystem ps = NewSystem(lifetime: 5f);
        ps.main.startSpeed = 0f;
        ps.main.gravityModifier = 0.5f;
        // With no shape and no start speed the particle starts at rest at the object's position,
        // pixel (200, 200), so gravity alone moves it.
        ps.shape.enabled = false;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.Emit(1);
        host.StepSeconds(1f);
        Vector2 p = OnlyParticleCentre(host);
        float fallen = (200f - p.y) / EffectsFixture.PixelsPerUnit;
        // Half of 9.81 * 0.5 over one second is about 2.45 units. The 2% margin covers the error
        // of moving in 0.01 s steps.
        Assert.InRange(fallen, 0.5f * 9.81f * 0.5f * 0.98f, 0.5f * 9.81f * 0.5f * 1.02f);

        ps.Pause();
        host.Step(10);
        Assert.Equal(p, OnlyParticleCentre(host));
        Assert.True(ps.isPaused);
    }

    [Fact]
    public void Size_and_colour_change_over_life()
    {
        using var host = EffectsFixture.Host(0.05f);
        ParticleSystem ps = NewSystem(lifetime: 1f);
        ps.main.startSpeed = 0f;
        ps.main.startColor = new Color(1f, 0.5f, 0f, 1f);
        ps.sizeOverLifetime.enabled = true;
        ps.sizeOverLifetime.size = ParticleSystem.MinMaxCurve.OverLife(1f, 0f);
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.color = Gradient.Between(Color.white, new Color(1f, 1f, 1f, 0f));
        ps.Emit(1);
        // Ten steps of 0.05 s bring the particle to half its life: size 0.2 * 0.5 gives 20 pixels,
        // and alpha is near 127. The colour over life multiplies the start colour, so white leaves
        // it unchanged.
        host.Step(10);
        DrawVertex[] quad = host.System<RenderSystem>().DrawList.Vertices.ToArray();
        Assert.Equal(0.2f * 0.5f * EffectsFixture.PixelsPerUnit, quad[1].x - quad[0].x, 1);
        Assert.Equal((255, 128, 0), (quad[0].color.r, quad[0].color.g, quad[0].color.b));
        Assert.InRange(quad[0].color.a, 126, 129);
    }

    [Theory]
    [InlineData(ParticleSystemSimulationSpace.Local, 1f)]
    [InlineData(ParticleSystemSimulationSpace.World, 0f)]
    public void Local_particles_move_with_their_object_and_world_ones_stay(ParticleSystemSimulationSpace space, float follows)
    {
        using var host = EffectsFixture.Host(0.05f);
        ParticleSystem ps = NewSystem(lifetime: 5f);
        ps.main.startSpeed = 0f;
        ps.main.simulationSpace = space;
        ps.Emit(1);
        host.Step();
        Vector2 before = OnlyParticleCentre(host);
        // The particle has no speed of its own, so it shifts by 100 pixels if it follows the
        // object and by 0 if it does not.
        ps.transform.position = new Vector3(0.5f, 0f, 0f);
        host.Step();
        Assert.Equal(follows * 0.5f * EffectsFixture.PixelsPerUnit, OnlyParticleCentre(host).x - before.x, 2);
    }

    [Fact]
    public void A_one_shot_with_a_destroy_stop_action_removes_its_object_when_done()
    {
        using var host = EffectsFixture.Host(0.05f);
        ParticleSystem ps = NewSystem(duration: 0.2f, lifetime: 0.3f, bursts: new ParticleSystem.Burst(0f, 5));
        ps.main.stopAction = ParticleSystemStopAction.Destroy;
        host.Step();
        Assert.Equal(5, ps.particleCount);
        // By now 0.65 s have passed, more than both the 0.2 s duration and the 0.3 s lifetime; the
        // object may go only when emission and particles have both ended.
        host.StepSeconds(0.6f);
        Assert.False(ps.gameObject.IsAlive());
    }

    [Fact]
    public void Shapes_place_particles_inside_them_and_aim_them_outward_or_up_the_cone()
    {
        using var host = EffectsFixture.Host(0.01f);
        ParticleSystem circle = NewSystem(lifetime: 5f);
        circle.shape.shapeType = ParticleSystemShapeType.Circle;
        circle.shape.radius = 0.5f;
        circle.main.startSpeed = 0f;
        circle.Emit(200);
        host.Step();
        DrawItem item = Assert.Single(EffectsFixture.ItemsFrom(host, "sparks"));
        Vector2[] centres = Centres(host, item);
        Assert.All(centres, c => Assert.True(Vector2.Distance(c, new Vector2(200f, 200f)) <= 0.5f * EffectsFixture.PixelsPerUnit + 0.5f));
        // The spread must exceed 160 of the circle's 200 pixels, which fails if the particles
        // bunch at the centre.
        Assert.True(centres.Max(c => c.x) - centres.Min(c => c.x) > 0.8f * EffectsFixture.PixelsPerUnit);

        // The circle's particles must go first, or they would be measured against the cone's
        // bounds. The radius of 0.5 carries over to the cone's base.
        circle.Clear();
        circle.shape.shapeType = ParticleSystemShapeType.Cone;
        circle.shape.angle = 20f;
        circle.main.startSpeed = 1f;
        circle.Emit(200);
        host.StepSeconds(0.5f);
        item = Assert.Single(EffectsFixture.ItemsFrom(host, "sparks"));
        Assert.All(Centres(host, item), c =>
        {
            float dx = c.x - 200f, dy = c.y - 200f;
            // The allowed half-width is the base's 100 pixels plus the height times tan 20°, so it
            // widens as particles rise, with 1 pixel to spare.
            Assert.True(dy > 0f && MathF.Abs(dx) <= 0.5f * EffectsFixture.PixelsPerUnit + dy * MathF.Tan(20f * Mathf.Deg2Rad) + 1f);
        });
    }

    private static Vector2 OnlyParticleCentre(HeadlessHost host)
    {
        DrawItem item = Assert.Single(EffectsFixture.ItemsFrom(host, "sparks"));
        return Assert.Single(Centres(host, item));
    }

    private static Vector2[] Centres(HeadlessHost host, DrawItem item)
    {
        Vector2[] v = EffectsFixture.Vertices(host, item);
        // Each particle is four vertices in a row, and corners 0 and 2 are opposite, so their
        // midpoint is the centre whatever the size.
        return Enumerable.Range(0, v.Length / 4).Select(q => (v[4 * q] + v[4 * q + 2]) * 0.5f).ToArray();
    }
}
