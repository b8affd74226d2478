/// <summary>A block that an animation event or a binding of its template can hide.</summary>
public class Block : Behaviour
{
    public void Hide() => gameObject.SetActive(false);
}
