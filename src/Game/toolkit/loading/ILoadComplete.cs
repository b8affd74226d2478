namespace Corvane.Loading;

/// <summary>How the loading screen ends: set up when it shows, told when the load and the work are done.</summary>
public interface ILoadComplete
{
    void OnFinish(ILoading iLoad);
    void Setup();
}
