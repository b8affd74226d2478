/*
 * Covers helpers that change a skeleton's skin and read animation lengths, and a component that
 * pops an object in by scaling it up from zero. Hero builds a small skeleton in code, so the skin
 * cases need no asset files. The zoom cases run a headless host at 0.05 s a frame and read the
 * scale between steps.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.Game.Tests.Core;

public class SkinAndZoomTests
{
    /// <summary>
    /// Both skins attach something under the same slot and name, so the attachment's identity tells
    /// which skin is showing. The last key of "walk" is at 1.5 s, which is the length the duration
    /// case expects.
    /// </summary>
    private static SkeletonAnimation Hero()
    {
        var ink = Color.black;
        SkeletonData data = new SkeletonBuilder("hero")
            .Bone("root").Slot("body", "root", "body")
            .Skin("default", s => s.Attach("body", "body", VectorShape.Ellipse(0f, 0f, 10f, 10f, Color.white, 1f) with { Outline = ink }))
            .Skin("red", s => s.Attach("body", "body", VectorShape.Ellipse(0f, 0f, 10f, 10f, Color.red, 1f) with { Outline = ink }))
            .Animation("walk", a => a.Rotate("root", (0f, 0f), (1.5f, 30f)))
            .Build();
        var hero = new GameObject("hero").AddComponent<SkeletonAnimation>();
        hero.skeletonDataAsset = SkeletonDataAsset.FromData(data);
        hero.Initialize(true);
        return hero;
    }

    [Fact]
    public void A_skin_change_shows_at_once_as_a_new_combined_skin()
    {
        using var host = new HeadlessHost();
        SkeletonAnimation hero = Hero();
        Skin red = hero.Skeleton.Data.FindSkin("red")!;

        UtilEx.ChangeSkin(hero, "red");

        // The active skin is a newly combined one, hence the name, yet it holds the very
        // attachment object of "red".
        Assert.Equal("new_skin", hero.Skeleton.Skin!.Name);
        Assert.Same(red.GetAttachment(0, "body"), hero.Skeleton.FindSlot("body")!.Attachment);
    }

    [Fact]
    public void An_unknown_skin_is_reported_and_the_old_one_kept()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        SkeletonAnimation hero = Hero();
        UtilEx.ChangeSkin(hero, "red");
        // Skin names are case-sensitive, so "Red" is not found.
        UtilEx.ChangeSkin(hero, "Red");
        Assert.Equal("new_skin", hero.Skeleton.Skin!.Name);
        Assert.Contains(log.Lines, l => l.Type == LogType.Error && l.Message.Contains("'Red'"));
    }

    [Fact]
    public void Animation_lengths_by_name()
    {
        using var host = new HeadlessHost();
        SkeletonAnimation hero = Hero();
        Assert.Equal(1.5f, UtilEx.DurationAnimation(hero, "walk"));
        Assert.Equal(0f, UtilEx.DurationAnimation(hero, "fly"));
    }

    [Fact]
    public void A_zoomer_hidden_mid_pop_in_comes_back_full_size_and_one_hidden_after_keeps_its_scale()
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        var panel = new GameObject("panel");
        panel.transform.localScale = new Vector3(2f, 2f, 1f);
        panel.AddComponent<Zoomer>();
        Assert.Equal(Vector3.zero, panel.transform.localScale);

        // Three frames make 0.15 s, partway through the pop-in; the wide range avoids fixing the
        // easing curve.
        host.Step(3);
        Assert.InRange(panel.transform.localScale.x, 0.01f, 1.99f);
        panel.SetActive(false);
        Assert.Equal(new Vector3(2f, 2f, 1f), panel.transform.localScale);

        panel.SetActive(true);
        host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(2f, 2f, 1f), panel.transform.localScale);
        // The pop-in is over, so a scale set from outside must survive hiding.
        panel.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        panel.SetActive(false);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), panel.transform.localScale);
    }

    [Fact]
    public void A_zoomer_waits_its_delay()
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        var panel = new GameObject("panel");
        // The object is inactive while the component is added, so the delay is in place before it
        // is first enabled.
        panel.SetActive(false);
        var zoomer = panel.AddComponent<Zoomer>();
        zoomer.delay = 0.2f;
        panel.SetActive(true);
        // 0.15 s is still short of the 0.2 s delay.
        host.Step(3);
        Assert.Equal(Vector3.zero, panel.transform.localScale);
        host.StepSeconds(0.6f);
        Assert.Equal(Vector3.one, panel.transform.localScale);
    }
}
