using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Meta;
using Cryptwick.Shell;
using Cryptwick.Tests.Engine;
using Cryptwick.Tests.Scenes;

namespace Cryptwick.Tests.Meta.Recruits;

public sealed class RecruitsTests
{
    private static Recruit_Script[] Crowd() =>
        GameObject.FindGameObjectsWithTag(Recruits_Manager.RecruitTag).Select(o => o.GetComponent<Recruit_Script>()!).ToArray();

    private static Vector3 PlaceOf(int i) => GameObject.Find(SceneObjects.QueuePlace(i))!.transform.position;

    private static void AtPlace(Recruit_Script r) => Assert.True(Vector3.Distance(PlaceOf(r.recruitID), r.transform.position) < 1e-4f, r.name + " is not at its place");

    /// <summary>
    /// The first menu after the start: recruit 0 sets off at once, recruit i between i and
    /// 10·i − 1 s later; each walks to its own place and idles there, calling out at most once
    /// in 10 s, never within 10 s of its set-up.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    public void On_the_first_visit_the_recruits_walk_in_one_after_another_and_call_out_rarely(int seed)
    {
        var ctx = MenuRoute.InMenu(() => SavedKeys.Launch.Set(1), seed);
        var setUp = 1 / 60f;
        var crowd = Crowd();
        Assert.Equal(10, crowd.Length);
        var starts = new Vector3[crowd.Length];
        for (var i = 0; i < crowd.Length; i++)
        {
            var r = crowd[i];
            Assert.Equal(i, r.recruitID);
            Assert.InRange(r.startTime - setUp, i - 0.001f, Math.Max(i, 10 * i - 1) + 0.001f);
            Assert.InRange(r.speed, 0.005f, 0.007f);
            starts[i] = r.transform.position;
        }
        Assert.Equal(setUp, crowd[0].startTime, 3);

        var calls = crowd.Select(r => new List<float> { r.timeForSound - Recruit_Script.QuietSeconds }).ToArray();
        for (var frame = 0; frame < 60 * 150; frame++)
        {
            ctx.Frame(draw: false);
            for (var i = 0; i < crowd.Length; i++)
            {
                var r = crowd[i];
                if (r.timeForSound - Recruit_Script.QuietSeconds > calls[i][^1] + 0.001f) calls[i].Add(r.timeForSound - Recruit_Script.QuietSeconds);
                if (Time.time < r.startTime) Assert.Equal(starts[i], r.transform.position);
            }
        }
        for (var i = 0; i < crowd.Length; i++)
        {
            Assert.Equal(Recruit_Script.Idling, crowd[i].recruitActivity);
            AtPlace(crowd[i]);
            for (var k = 1; k < calls[i].Count; k++) Assert.True(calls[i][k] - calls[i][k - 1] >= Recruit_Script.QuietSeconds);
        }
        // somebody did call out in two and a half minutes of idling
        Assert.True(calls.Sum(c => c.Count - 1) > 0);
    }

    /// <summary>On a later visit the recruits stand in their places at once; some run off and come back to them.</summary>
    [Fact]
    public void On_a_later_visit_they_stand_in_place_and_those_that_run_off_come_back()
    {
        var ctx = MenuRoute.InMenu(() => SavedKeys.Launch.Set(0), seed: 5);
        var crowd = Crowd();
        var ranOff = crowd.Where(r => r.recruitActivity == Recruit_Script.RunningOff).ToArray();
        Assert.All(crowd, r => Assert.Contains(r.recruitActivity, new[] { Recruit_Script.Idling, Recruit_Script.RunningOff }));
        Assert.NotEmpty(ranOff);
        Assert.NotEqual(crowd.Length, ranOff.Length);
        foreach (var r in crowd.Except(ranOff)) AtPlace(r);

        ctx.Run(60);
        for (var i = 0; i < crowd.Length; i++)
        {
            Assert.Equal(Recruit_Script.Idling, crowd[i].recruitActivity);
            AtPlace(crowd[i]);
        }
    }

    /// <summary>With three queue places and five recruits, the two without a place stay hidden.</summary>
    [Fact]
    public void Recruits_beyond_the_queue_places_stay_hidden()
    {
        var (f, all) = EngineFixture.Playing(() =>
        {
            SavedKeys.Launch.Set(0);
            new GameObject(Recruits_Manager.ObjectName).AddComponent<Recruits_Manager>();
            for (var i = 0; i < 3; i++) new GameObject(SceneObjects.QueuePlace(i)).transform.position = new Vector3(i, -6, 0);
            return Enumerable.Range(0, 5).Select(i =>
            {
                var o = new GameObject("Recruit " + i) { tag = Recruits_Manager.RecruitTag };
                o.transform.position = new Vector3(5, -6, 0);
                return o.AddComponent<Recruit_Script>();
            }).ToArray();
        });
        f.Frames(2);
        Assert.Equal(new[] { true, true, true, false, false }, all.Select(r => r.gameObject.activeSelf));
        for (var i = 0; i < 3; i++) Assert.Equal(i, all[i].recruitID);
    }
}
