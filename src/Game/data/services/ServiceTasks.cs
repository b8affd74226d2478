/// <summary>Service calls the game starts without waiting for them.</summary>
internal static class ServiceTasks
{
    /// <summary>Lets the call run on; if it fails, the log says so under <paramref name="what"/>.</summary>
    public static void Forget(Task task, string what) => _ = Watch(task, what);

    private static async Task Watch(Task task, string what)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch (Exception e)
        {
            Debug.LogWarning($"{what}: {e.Message}");
        }
    }
}
