/// <summary>The life state of the hero and of the hostage; alive means Playing or Running.</summary>
public enum EUnitState
{
    Playing = 0,
    Die = 1,
    Win = 2,
    Running = 3,
}
