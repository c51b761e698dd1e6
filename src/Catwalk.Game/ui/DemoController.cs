using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>Shows one effect template at a time; scene buttons step to the next (0) or previous (other) one.</summary>
public sealed class DemoController : Behaviour
{
    public SceneNode[] m_Particles = [];
    public SceneNode? m_OldParticle;
    public int m_Index;

    public void ChangeParticle(int btnIndx)
    {
        var count = m_Particles.Length;
        if (count == 0) return;
        var step = btnIndx == 0 ? 1 : -1;
        m_Index = ((m_Index + step) % count + count) % count;

        if (m_OldParticle is not null) Destroy(m_OldParticle);
        var template = m_Particles[m_Index];
        m_OldParticle = template is null || template.IsDestroyed ? null : Instantiate(template, null, worldPositionStays: true);
    }
}
