/*
 * Runs a line, a trail and two particle systems together in one scene and checks that they stay
 * populated. The test builds every object first, then steps the host 80 frames, and only then
 * reads the counts and hands the draw list to the painter. Circler moves the trail's object during
 * those steps, since a trail needs motion to gain points. The screen is twice as wide as it is
 * high, so the camera sees x from -2 to 2 and y from -1 to 1, and all positions are chosen within
 * that.
 */
namespace Vellimo.Engine.Tests.Effects;

public class EffectsShowcaseTests
{
    private sealed class Circler : Behaviour
    {
        public float radius = 0.5f;
        public Vector3 centre;
        protected override void Update()
        {
            // The angle grows by 4 radians a second, so at radius 0.5 the object moves 2 units a
            // second, about 0.033 a frame. That is above the trail's 0.02 minimum distance.
            float a = Time.time * 4f;
            transform.position = centre + new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * radius;
        }
    }

    [Fact]
    public void Showcase_a_rope_a_trail_a_fountain_and_a_burst()
    {
        using var host = new HeadlessHost(800, 400, 1f / 60f);
        var cam = new GameObject("camera").AddComponent<Camera>();
        cam.orthographicSize = 1f;
        cam.backgroundColor = Color.Hex("#8FD3FF");

        var rope = new GameObject("rope").AddComponent<LineRenderer>();
        rope.positionCount = 12;
        for (int i = 0; i < 12; i++)
        {
            // Dividing by 11, not 12, makes the last of the twelve points reach t = 1, so x runs
            // from -1.8 to -0.6 and both ends hang at y = 0.7.
            float t = i / 11f;
            rope.SetPosition(i, new Vector3(-1.8f + t * 1.2f, 0.7f - MathF.Sin(t * MathF.PI) * 0.6f, 0f));
        }
        rope.startWidth = rope.endWidth = 0.07f;
        rope.numCapVertices = 6;
        rope.startColor = rope.endColor = Color.Hex("#8A5A3B");

        var finger = new GameObject("finger");
        finger.AddComponent<Circler>().centre = new Vector3(-0.2f, 0f, 0f);
        var trail = finger.AddComponent<TrailRenderer>();
        trail.time = 0.6f;
        trail.minVertexDistance = 0.02f;
        trail.startWidth = 0.12f;
        trail.endWidth = 0f;
        trail.numCapVertices = 6;
        trail.colorGradient = Gradient.Between(Color.white, Color.Hex("#FFFFFF00"));

        var fountain = new GameObject("fountain").AddComponent<ParticleSystem>();
        fountain.transform.position = new Vector3(1f, -0.9f, 0f);
        fountain.main.startLifetime = new ParticleSystem.MinMaxCurve(0.8f, 1.2f);
        fountain.main.startSpeed = new ParticleSystem.MinMaxCurve(2.5f, 3.2f);
        fountain.main.startSize = new ParticleSystem.MinMaxCurve(0.08f, 0.16f);
        fountain.main.startColor = new ParticleSystem.MinMaxGradient(Color.Hex("#3FA9FF"), Color.Hex("#9EDBFF"));
        fountain.main.gravityModifier = 0.6f;
        fountain.main.simulationSpace = ParticleSystemSimulationSpace.World;
        fountain.emission.rateOverTime = 120f;
        fountain.shape.angle = 15f;
        fountain.shape.radius = 0.05f;
        fountain.sizeOverLifetime.enabled = true;
        fountain.sizeOverLifetime.size = ParticleSystem.MinMaxCurve.OverLife(1f, 0.4f);

        var burst = new GameObject("burst").AddComponent<ParticleSystem>();
        burst.transform.position = new Vector3(1.5f, 0.5f, 0f);
        burst.main.loop = true;
        burst.main.duration = 1.2f;
        burst.main.startLifetime = 0.7f;
        burst.main.startSpeed = new ParticleSystem.MinMaxCurve(0.5f, 1.1f);
        burst.main.startSize = 0.14f;
        burst.main.startColor = Color.Hex("#FFC53D");
        burst.emission.rateOverTime = 0f;
        // All 40 particles leave at the start of each 1.2 s cycle and live 0.7 s, so one burst is
        // gone before the next.
        burst.emission.SetBursts([new ParticleSystem.Burst(0f, 40)]);
        burst.shape.shapeType = ParticleSystemShapeType.Circle;
        burst.shape.radius = 0.05f;
        burst.colorOverLifetime.enabled = true;
        burst.colorOverLifetime.color = Gradient.Between(Color.white, Color.Hex("#FF5A4E00"));

        // 80 frames are about 1.33 s: longer than the fountain's longest lifetime of 1.2 s, and
        // just past the second burst.
        host.Step(80);
        Assert.True(fountain.particleCount > 50);
        Assert.True(trail.positionCount > 10);
        DrawListPainter.SaveIfAsked(host.System<RenderSystem>().DrawList, 800, 400, "effects");
    }
}
