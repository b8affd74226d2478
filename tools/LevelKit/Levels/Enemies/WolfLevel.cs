using static MapLevelManager;

namespace Vellimo.LevelKit.Levels;

/// <summary>
/// Save the princess from the red wolf. Drop the meat before opening the wolf's gate and the wolf settles to
/// eat; then the hero can walk to her. Open the gate with no meat down and the wolf goes for her.
/// </summary>
sealed class WolfLevel : EnemyLevel
{
    private const float MeatX = 0.1f;

    public override string Name => "Level11";

    public override TemplateNode Build() => Room(Name, QUEST_TYPE.SAVE_HOSTAGE, "key")
        .Child(Prefabs.Hero(new Vector2(-3.7f, Floor)))
        .Child(Gate("key", -2.9f, key: true))
        .Child(Prefabs.SeenHostage(new Vector2(-1.7f, Floor)))
        .Child(Prefabs.Chute(new Vector2(MeatX, 0.7f), 0.62f, 1.4f))
        .Child(Prefabs.Pin("meat-pin", new Vector2(MeatX, 0f), StickBarrier.MOVETYPE.RIGHT, 1f))
        .Child(Prefabs.Meat(new Vector2(MeatX, 0.3f)))
        .Child(Gate("gate", 1.3f))
        .Child(Prefabs.Wolf("wolf", new Vector2(3.3f, Floor), faceLeft: true));

    public override float Length => 16f;

    public override IReadOnlyList<Move> Solution => [new(0.5f, new Vector2(MeatX, 0f)), new(2.5f, GateTap(1.3f)), new(6.5f, GateTap(-2.9f))];

    public override IReadOnlyList<Move> Mistake => [new(0.5f, GateTap(1.3f))];
}
