using Microsoft.Extensions.Logging;

namespace Saltline.Engine;

public sealed partial class World
{
    private SceneDefinition? requested;

    /// <summary>The scenes, in build order.</summary>
    public IReadOnlyList<SceneDefinition> SceneDefinitions { get; }

    public Scene Scene { get; private set; }

    /// <summary>Raised when a scene has been built and nothing in it has woken yet.</summary>
    public event Action<Scene>? SceneBuilt;

    /// <summary>Raised when a scene has woken, before anything in it first runs.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public void LoadScene(string name) => Request(SceneDefinitions.FirstOrDefault(scene => scene.Name == name), name);

    public void LoadScene(int buildPosition) =>
        Request(SceneDefinitions.ElementAtOrDefault(buildPosition), buildPosition);

    /// <summary>For hosts, between frames: replaces the scene at once.</summary>
    public void LoadSceneNow(SceneDefinition definition)
    {
        MakeCurrent();
        requested = null;
        Scene previous = Scene;
        previous.Unload();
        ForgetOldScene();

        Log.LogInformation("Loading the scene {Scene}", definition.Name);
        Time.NoteSceneLoad();
        Scene = new Scene(this, definition.Name, SceneDefinitions.ToList().FindIndex(s => s.Name == definition.Name));
        Scene.Build(definition, previous);
        SceneBuilt?.Invoke(Scene);
        Scene.Wake();
        SceneLoaded?.Invoke(Scene);
    }

    private void Request(SceneDefinition? definition, object wanted)
    {
        if (definition is null)
            Faults.Report(this, new ArgumentException($"There is no scene {wanted}."));
        else
            requested = definition;
    }

    private void LoadRequestedScene()
    {
        if (requested is not null && !IsHeld)
            LoadSceneNow(requested);
    }
}
