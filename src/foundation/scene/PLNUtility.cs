/// <summary>Scene changes as timed routines.</summary>
public static class PLNUtility
{
    public static IEnumerator<Wait> LoadSceneWithDelay(string sceneName, float delay = 0)
    {
        yield return Wait.Seconds(delay);
        Scenes.Load(sceneName);
    }
}
