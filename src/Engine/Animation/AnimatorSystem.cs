namespace Vellimo.Engine;

/// <summary>Advances the running animators once a frame, after LateUpdate.</summary>
internal sealed class AnimatorSystem : EngineSystem
{
    private readonly SlotList animators = new((b, i) => ((Animator)b).animatorSlot = i);

    public void Add(Animator animator) => animator.animatorSlot = animators.Add(animator);

    public void Remove(Animator animator)
    {
        if (animator.animatorSlot < 0) return;
        animators.RemoveAt(animator.animatorSlot);
        animator.animatorSlot = -1;
    }

    public override void Animate(float dt)
    {
        float unscaled = Time.unscaledDeltaTime;
        // Events may start or stop animators: read the slots afresh each step (a growing list moves to a new
        // array) and leave the ones added during this pass for the next frame.
        int count = animators.Count;
        for (int i = 0; i < count; i++)
        {
            if (animators.Items[i] is not Animator a) continue;
            try { a.Advance(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : dt); }
            catch (Exception e) { Debug.LogException(new CallbackException(a, e)); }
        }
        animators.Compact();
    }
}
