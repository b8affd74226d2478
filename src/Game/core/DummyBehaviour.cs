/// <summary>An empty labelled marker: something to own a wait, or to find a spot in the scene by name.</summary>
public class DummyBehaviour : Behaviour
{
    public string label = "";

    public static DummyBehaviour Add(GameObject go, string? label)
    {
        var marker = go.AddComponent<DummyBehaviour>();
        marker.label = label ?? "";
        return marker;
    }

    /// <summary>The object's marker, or a new one labelled <paramref name="newLabel"/>.</summary>
    public static DummyBehaviour Get(GameObject go, string? newLabel) => go.GetComponent<DummyBehaviour>() ?? Add(go, newLabel);

    public static DummyBehaviour Create(string name, string? label) => Add(new GameObject(name), label);

    /// <summary>The first marker of the active scene with exactly this label (letter case counts), inactive objects included.</summary>
    public static DummyBehaviour? Search(string label) => SearchAll(label).FirstOrDefault();

    public static IEnumerable<DummyBehaviour> SearchAll(string label)
        => ObjectUtils.GetSceneObjectsOfType<DummyBehaviour>().Where(marker => marker.IsLabel(label));

    public bool IsLabel(string s) => string.Equals(label, s, StringComparison.Ordinal);
}
