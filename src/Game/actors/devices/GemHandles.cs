/// <summary>The group of gems the hero collects.</summary>
public class GemHandles : Behaviour
{
}
