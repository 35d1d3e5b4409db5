using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvex.BCrossPromotionApi.Model;
using Orvex.BLeaderboardApi.Model;
using Orvex.BTournamentApi.Model;
using Orvex.BUserApi.Model;

namespace Lumora.Backend.Tests;

public sealed class ModelTests
{
    private const string ID = $"'id':'{BackendFixture.ID}'";
    private const string LOOKS = "'displayName':'d','avatarIconUrl':'u'";
    private const string RANGE = "'dateRange':{'startDate':'2027-01-01T00:00:00Z','endDate':'2027-01-02T00:00:00.5Z'," +
        "'remainingTime':0,'currentUtcTime':'2027-01-01T12:00:00Z'}";
    private const string USER = $"'region':'OTHER',{ID},'username':'n','deviceId':'d','vendorAdId':'v','game':'g'," +
        $"'profile':{{{LOOKS}}},'gameData':{{'Seen':'2027-01-01T00:00:00.000+03:00'}}";
    private const string GAMES = $"'source':{{{ID},'name':'a','description':''}},'game':{{{ID},'name':'b','description':''}}";
    private const string RANK = $"{{'rank':3,'score':9,'createdAt':'2027-01-01T00:00:00Z'," +
        $"'updatedAt':'2027-01-01T00:00:00Z','user':{{{USER}}}}}";

    public static TheoryData<Type, string> Replies => new()
    {
        { typeof(UserTag), "{'tag':'t','company':''}" },
        { typeof(Leaderboard), $"{{'type':'ALL_TIME','region':'WORLD_WIDE',{ID},'name':'n'}}" },
        { typeof(Ranking), $"{{'rank':0,'value':5,'profile':{{'userId':'{BackendFixture.ID}',{LOOKS},'avatarIconIndex':0}}}}" },
        { typeof(Rank), RANK },
        { typeof(EventInfo), $"{{'active':false,'eventData':{{'dayOfWeek':'MONDAY',{RANGE}}}}}" },
        {
            typeof(Player),
            $"{{'status':'LEFT',{ID},'score':1,'user':{{'platform':'IOS',{USER}}}," +
            $"'match':{{'status':'STARTED',{ID},'name':'m',{RANGE}}}}}"
        },
        {
            typeof(Tournament),
            $"{{'region':'TR','matchType':'FIRST_TO_SCORE','scoreSubmissionType':'TEAM_BASED',{ID},'name':'t'," +
            $"'eventDays':['MONDAY','SUNDAY'],'eventDuration':1,'matchDuration':2,{RANGE}}}"
        },
        { typeof(CrossPromotion), $"{{'status':'REWARDED','type':'TYPE_2',{ID},{GAMES},'user':{{{USER},'shard':0}}}}" },
        {
            typeof(CrossPromotionInfo),
            $"{{'language':'ZH_HANT_TW','platform':'IOS','status':'DEFAULT',{ID},{GAMES}," +
            "'displayName':'d','iconUrl':'i','trackerUrl':'t','icons':{'Big':'b'}}"
        },
        { typeof(SseEmitter), "{}" },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_reply_is_written_back_as_it_came_and_needs_each_of_its_keys(Type type, string json)
    {
        Assert.Equal(json.Replace('\'', '"'), ClientUtils.Serialize(Read(type, json)));
        Assert.IsType(type, Read(type, "{'unknown':1," + json[1..]));

        foreach (var key in JObject.Parse(json).Properties().Select(property => property.Name))
        {
            var damaged = JObject.Parse(json);
            damaged[key] = null;
            Assert.ThrowsAny<Exception>(() => Read(type, damaged.ToString()));
            damaged.Remove(key);
            Assert.ThrowsAny<Exception>(() => Read(type, damaged.ToString()));
        }
    }

    [Theory]
    [InlineData("'world_wide'", RegionEnum.WORLDWIDE)]
    [InlineData("45", RegionEnum.WORLDWIDE)]
    [InlineData("'48'", RegionEnum.OTHER)]
    [InlineData("'MOON'", null)]
    public void A_region_is_read_from_its_text_or_its_number(string json, RegionEnum? region)
    {
        if (region is null)
            Assert.Throws<JsonSerializationException>(() => Read(typeof(RegionEnum), json));
        else
            Assert.Equal(region, Read(typeof(RegionEnum), json));
    }

    [Fact]
    public void The_first_missing_argument_names_the_error() => Assert.Equal(
        "username is a required property for User and cannot be null",
        Assert.Throws<ArgumentNullException>(() => new Orvex.BUserApi.Model.User()).ParamName);

    [Fact]
    public void The_text_form_follows_the_constructor_and_nests()
    {
        var user = new Orvex.BUserApi.Model.User(default, "n", "d", "v", RegionEnum.WORLDWIDE, profile: new("a", "b"));

        Assert.Equal(
            $"class User {{\n  Id: {Guid.Empty}\n  Username: n\n  DeviceId: d\n  VendorAdId: v\n  Region: WORLDWIDE\n" +
            "  Platform: \n  Game: \n  Profile: class Profile {\n  DisplayName: a\n  AvatarIconUrl: b\n}\n\n  GameData: \n}\n",
            user.ToString());
        Assert.StartsWith("class Rank {\n  VarRank: 3\n", Read(typeof(Rank), RANK)!.ToString());
    }

    private static object? Read(Type type, string json) => JsonConvert.DeserializeObject(json, type, BackendJson.NewSettings());
}
