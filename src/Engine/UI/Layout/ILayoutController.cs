namespace Vellimo.Engine;

/// <summary>Sets sizes and positions: a layout group places its children, a size fitter sizes its own rectangle.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}
