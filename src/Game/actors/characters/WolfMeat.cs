/// <summary>Marks the meat a red wolf eats (tag "Meat").</summary>
public class WolfMeat : Behaviour
{
}
