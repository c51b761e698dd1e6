using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// Loads the level-selection scene in the background while <see cref="cooldown"/> fills with the load's
/// progress; once the scene is ready it is held on screen for one more second, then swapped in.
/// </summary>
public sealed class AsyncOperationProgressExample : Behaviour
{
    public const int TargetScene = 1;
    private const float ReadyProgress = 0.9f;
    private const float HoldWhenReady = 1f;

    public Text? m_Text;
    public Button? m_Button;
    public Image? cooldown;
    public bool coolingDown;
    public float waitTime = 30f;
    public SceneNode? Level;
    public SceneNode? LevelScrpt;
    public SceneNode? Splash;
    public bool isMenu;

    protected override void Start() => StartCoroutine(LoadScene());

    public void LoadButton() => StartCoroutine(LoadScene());

    private IEnumerator LoadScene()
    {
        yield return null;

        var load = Engine.Scenes.LoadSceneAsync(TargetScene);
        load.AllowSceneActivation = false;

        while (!load.IsDone)
        {
            if (cooldown is not null) cooldown.FillAmount += load.Progress;
            if (load.Progress >= ReadyProgress)
            {
                yield return new WaitForSeconds(HoldWhenReady);
                load.AllowSceneActivation = true;
            }
            else
            {
                yield return null;
            }
        }
    }
}
