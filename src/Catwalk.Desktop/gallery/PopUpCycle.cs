using System.Collections;
using Catwalk.Platform;

namespace Catwalk.Desktop;

/// <summary>Hides and shows the gallery's pop-up again and again, so it keeps springing in.</summary>
internal sealed class PopUpCycle : Behaviour
{
    private static readonly WaitForSeconds Shown = new(2.5f);
    private static readonly WaitForSeconds Hidden = new(0.4f);

    public SceneNode? Target { get; set; }

    protected override void Start() => StartCoroutine(Cycle());

    private IEnumerator Cycle()
    {
        while (Target is not null)
        {
            yield return Shown;
            Target.SetActive(false);
            yield return Hidden;
            Target.SetActive(true);
        }
    }
}
