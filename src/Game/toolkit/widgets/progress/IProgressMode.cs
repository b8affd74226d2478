namespace Corvane.UniUI;

/// <summary>A way of showing a bar: sets the bars to their starting look and wires their reactions to changes.</summary>
public interface IProgressMode
{
    ProgressWiring Initialized(IProgress progress);
}
