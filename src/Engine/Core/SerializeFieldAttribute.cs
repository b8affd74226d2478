namespace Vellimo.Engine;

/// <summary>Marks a private field as authored data: templates set it by name and copies keep it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute { }
