/// <summary>
/// A liquid container: the particles of one liquid, laid out when the level's map is made. A level file
/// gives one particle as a pattern (kept inactive), how many to lay and the box to lay them in, from its
/// bottom row up in staggered rows; the particles exist before play and none is made during it. Gas
/// particles drift each frame.
/// </summary>
public class SpawnObject : Behaviour
{
    /// <summary>The container's particles.</summary>
    public List<LiquidUnit> gGems = new();
    public MapLevelManager.SPAWNTYPE _spawnType;
    /// <summary>The particle copied <see cref="count"/> times; a child of the container, inactive.</summary>
    public LiquidUnit? particle;
    public int count;
    /// <summary>The box the particles fill, centred on the container, in its space.</summary>
    public Vector2 size = new(2f, 2f);
    /// <summary>Centre-to-centre distance of neighbouring particles.</summary>
    public float spacing = 0.24f;

    private const float LavaSoundDelay = 0.2f;

    protected override void Awake()
    {
        if (gGems.Count == 0 && particle.IsAlive()) Fill();
        LiquidLayer.Attach(this);
    }

    protected override void Start()
    {
        if (_spawnType == MapLevelManager.SPAWNTYPE.LAVA && SoundManager.Instance.IsAlive()) ActorSound.PlayLater(LavaSoundDelay, static s => s.acLavaApear);
    }

    protected override void Update()
    {
        if (_spawnType != MapLevelManager.SPAWNTYPE.GAS) return;
        float dt = Time.deltaTime;
        for (int i = 0; i < gGems.Count; i++) gGems[i].OnUpdate(dt);
    }

    private void Fill()
    {
        LiquidUnit pattern = particle!;
        int columns = Math.Max(1, (int)(size.x / spacing));
        float rowHeight = spacing * 0.866f;
        var bottomLeft = new Vector2(-size.x / 2f + spacing / 2f, -size.y / 2f + spacing / 2f);
        for (int i = 0; i < count; i++)
        {
            int row = i / columns, column = i % columns;
            float stagger = row % 2 == 1 ? spacing / 2f : 0f;
            Vector2 at = bottomLeft + new Vector2(column * spacing + stagger, row * rowHeight);
            LiquidUnit made = Instantiate(pattern, transform);
            made.transform.localPosition = at;
            // Each particle turned its own way, so their pebbles differ once they are stone.
            made.transform.localRotation = Quaternion.Euler(0f, 0f, Random.Range(0f, 360f));
            made.gameObject.SetActive(true);
            made.DisableSprite();
            if (_spawnType == MapLevelManager.SPAWNTYPE.GAS) made.BeginCreateGas();
            gGems.Add(made);
        }
    }
}
