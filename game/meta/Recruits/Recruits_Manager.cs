using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Meta;

/// <summary>
/// Places the crowd of recruits in front of the menu. On the first menu after the app starts
/// they walk in, one after another, from where the scene put them; on later visits they stand
/// in their queue places already. A queue place serves one recruit; a recruit without one stays
/// hidden rather than crowding onto another's place.
/// </summary>
public sealed class Recruits_Manager : Behaviour
{
    public const string ObjectName = "Recruits Manager";
    public const string RecruitTag = "recruit";
    public const int QueueLength = 10;

    public GameObject?[] queuePlaces = new GameObject?[QueueLength];
    public GameObject[] recruits = Array.Empty<GameObject>();

    public override void Start()
    {
        recruits = GameObject.FindGameObjectsWithTag(RecruitTag);
        for (var i = 0; i < QueueLength; i++) queuePlaces[i] = GameObject.Find(SceneObjects.QueuePlace(i));
        var firstVisit = SavedKeys.Launch.Get() == 1;
        for (var i = 0; i < recruits.Length; i++)
        {
            var recruit = recruits[i].GetComponent<Recruit_Script>();
            var place = i < queuePlaces.Length ? queuePlaces[i] : null;
            if (recruit == null || place == null)
            {
                recruits[i].SetActive(false);
                continue;
            }
            recruit.recruitID = i;
            if (firstVisit) recruit.recruitActivity = Recruit_Script.WalkingIn;
            else
            {
                recruits[i].transform.position = place.transform.position;
                recruit.recruitActivity = Recruit_Script.JustPlaced;
            }
            recruit.SetUp();
        }
    }
}
