/// <summary>Loads an introduction by its key and plays it in the room it sits on.</summary>
public class IntroductionPreview : Behaviour
{
    public string key = "";

    protected override async void Start()
    {
        try
        {
            GameObject intro = await AddressableTemplates.LoadAsync(key);
            if (this.IsAlive()) Instantiate(intro, transform);
        }
        catch (Exception e)
        {
            Debug.LogError($"The introduction '{key}' could not be shown: {e.Message}");
        }
    }
}
