/// <summary>Where <see cref="ObjectUtils.AutoGet"/> looks for a component.</summary>
public enum GetDir
{
    Self = 0,
    Child = 1,
    Parent = 2,
}
