namespace R3;

/// <summary>A value holder whose writes are published.</summary>
public interface ISubjectProperty<T>
{
    T Value { get; set; }
    bool HasValue { get; }
}
