namespace R3;

/// <summary>
/// An observable value holder: every write is published to the present subscribers, also when the
/// value is unchanged, and a new subscriber hears nothing until the next write (no replay).
/// </summary>
public class SubjectProperty<T> : Observable<T>, ISubject<T>, ISubjectProperty<T>
{
    private T _internalValue = default!;
    private readonly Subject<T> subject = new();

    public virtual T Value
    {
        get => _internalValue;
        set
        {
            HasValue = true;
            _internalValue = value;
            subject.OnNext(value);
        }
    }

    /// <summary>False until the first write.</summary>
    public virtual bool HasValue { get; private set; }

    public virtual void OnNext(T value) => Value = value;

    /// <summary>Ends the stream with an error: later subscribers end at once; the value can still be written and read.</summary>
    public virtual void OnError(Exception error) => subject.OnCompleted(Result.Failure(error));

    public virtual void OnCompleted() => subject.OnCompleted(Result.Success);

    void ISubject<T>.OnErrorResume(Exception error) => subject.OnErrorResume(error);

    void ISubject<T>.OnCompleted(Result complete) => subject.OnCompleted(complete);

    // The inner subject needs its own observer: R3 ties each observer to a single source.
    protected override IDisposable SubscribeCore(Observer<T> observer) => subject.Subscribe(observer.Wrap());
}
