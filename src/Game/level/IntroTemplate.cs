/*
 * Registers a build step and a prepare step under one address: Prepare readies the sprites and
 * skeletons, and Build then assembles the object tree from them. Build also fills in the
 * IntroController it adds, handing over its timings, the two scene holders, the cast and the idea
 * bubble. The controller later switches the holders and moves the cast between them, so what
 * starts active or hidden here must match its steps. Sprite, Rain and Character each make one
 * child object under a given parent.
 */
using Vellimo.Engine.Skeletons;

/// <summary>
/// Builds the story template "Intros": outside, a stormy yard before the run-down house, rain from a
/// cloud over it, the hero and his wife trembling at the door; inside, an empty holder the two walk
/// into in front of the menu room, and the idea bubble. World units are the level's (100 design pixels).
/// </summary>
public static class IntroTemplate
{
    /// <summary>The cast stands this much taller than its skeletons' own size.</summary>
    public const float CastScale = 2.8f;

    public static void Register() => AddressableTemplates.Register(LevelAddress.Intros, Build, Prepare);

    /// <summary>The scenery drawn and the cast made ahead, off the main loop.</summary>
    private static void Prepare()
    {
        // These are the five sprites Build asks for; one added there belongs in this list too if
        // it is to be drawn ahead.
        SpriteCatalog.DrawAll([IntroArt.Sky, IntroArt.House, IntroArt.Yard, IntroArt.Cloud, IntroArt.Idea]);
        CastSkeletons.Hero();
        CastSkeletons.Wife();
    }

    public static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate(LevelAddress.Intros);
        IntroController intro = root.AddComponent<IntroController>();
        // The cut inside comes at 1.6 + 1.2 = 2.8 s, when the zoom has run its full length.
        intro.delayMoveInsideHouse = 1.6f;
        intro.durationChangeOthorgraphicSize = 1.2f;
        intro.othorgraphicSize = 4.2f;
        intro.durationCharacterMoveInsideHouse = 2.2f;
        intro.durationCharacterThink = 1.4f;

        Transform outside = new GameObject("Outside", root.transform).transform;
        // Within the background layer the order runs sky 0, far cloud 1, near cloud 2, rain 3, so
        // the rain is drawn over both clouds.
        Sprite("Sky", outside, IntroArt.Sky, Vector2.zero, GameLayers.Background, 0);
        Sprite("Cloud", outside, IntroArt.Cloud, new Vector2(1.4f, 5.2f), GameLayers.Background, 2).gameObject.AddComponent<Breathe>().bob = 0.25f;
        Sprite("Far cloud", outside, IntroArt.Cloud, new Vector2(-3.2f, 7.4f), GameLayers.Background, 1, 0.7f).gameObject.AddComponent<Breathe>().bob = 0.18f;
        Rain(outside);
        Sprite("House", outside, IntroArt.House, new Vector2(0.4f, -7.2f), GameLayers.Default, 0);
        Sprite("Yard", outside, IntroArt.Yard, new Vector2(0f, -6.9f), GameLayers.Default, 1);
        intro.cutScene1 = outside;

        Transform inside = new GameObject("Inside", root.transform).transform;
        // Hidden until CutToHouse turns it on through cutScene2.
        inside.gameObject.SetActive(false);
        intro.cutScene2 = inside;
        SpriteRenderer idea = Sprite("Idea", inside, IntroArt.Idea, new Vector2(0.6f, -1.4f), GameLayers.Interface, 12);
        idea.gameObject.AddComponent<Breathe>().scale = 0.06f;
        // Switched off on its own as well, or the bubble would appear as soon as the inside holder
        // is shown; HasIdea turns it on.
        idea.gameObject.SetActive(false);
        intro.memory = idea.gameObject;

        // Both start under the outside holder, the wife mirrored and one order lower, so the boss
        // is drawn over her where they overlap.
        intro.boss = Character("Boss", outside, CastSkeletons.Hero(), new Vector2(-1.3f, -7.4f), mirrored: false, order: 10);
        intro.wife = Character("Wife", outside, CastSkeletons.Wife(), new Vector2(2.1f, -7.4f), mirrored: true, order: 9);
        return root;
    }

    private static SpriteRenderer Sprite(string name, Transform parent, string sprite, Vector2 at, string layer, int order, float scale = 1f)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(at.x, at.y, 0f);
        go.transform.localScale = new Vector3(scale, scale, 1f);
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteCatalog.Get(sprite);
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    private static void Rain(Transform parent)
    {
        var go = new GameObject("Rain", parent);
        go.transform.localPosition = new Vector3(1.4f, 4.6f, 0f);
        // The half turn about z points the emitter's up direction down, from just under the near
        // cloud, which has the same x of 1.4.
        go.transform.localEulerAngles = new Vector3(0f, 0f, 180f);
        ParticleSystem rain = go.AddComponent<ParticleSystem>();
        rain.sortingLayerName = GameLayers.Background;
        rain.sortingOrder = 3;
        rain.main.startLifetime = 1.3f;
        rain.main.startSpeed = new ParticleSystem.MinMaxCurve(8f, 10f);
        rain.main.startSize = new ParticleSystem.MinMaxCurve(0.1f, 0.17f);
        rain.main.startColor = new Color(0.85f, 0.93f, 1f, 0.85f);
        // 140 drops a second living 1.3 s make about 182 at once, so the cap of 300 leaves room;
        // raising the rate or lifetime past that product would thin the rain.
        rain.main.maxParticles = 300;
        rain.emission.rateOverTime = 140f;
        rain.shape.shapeType = ParticleSystemShapeType.Cone;
        rain.shape.radius = 2f;
        rain.shape.angle = 4f;
    }

    private static SkeletonAnimation Character(string name, Transform parent, SkeletonDataAsset? data, Vector2 at, bool mirrored, int order)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(at.x, at.y, 0f);
        // Mirroring is a negative x scale, which is what IntroController.Mirror negates; a facing
        // made any other way would not turn with it.
        go.transform.localScale = new Vector3(mirrored ? -CastScale : CastScale, CastScale, 1f);
        SkeletonAnimation s = go.AddComponent<SkeletonAnimation>();
        s.skeletonDataAsset = data;
        s.initialSkinName = CastSkeletons.FirstOutfit(data);
        s.sortingLayerName = GameLayers.Default;
        s.sortingOrder = order;
        s.loop = true;
        // Only the starting animation: IntroController.Start replaces it on both characters.
        s.AnimationName = "Idle";
        return s;
    }
}
