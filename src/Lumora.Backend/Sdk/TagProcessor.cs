using Orvex.BUserApi.Model;
using OrvexApiClient;

namespace OrvexApi;

/// <summary>Reads and saves the user's tag.</summary>
internal sealed class TagProcessor(ApiUtil api)
{
    public async Task<UserTag?> GetUserTag()
    {
        using var client = api.UserTagApi();
        var tag = await client.Get1Async();
        if (tag is not null)
            api.Logger.Log($"User Tag is : {tag}");
        return tag;
    }

    public async Task SetUserTag(string tag, string company)
    {
        try
        {
            using var client = api.UserTagApi();
            var response = await client.SaveWithHttpInfoAsync(tag, company);
            if (response.Data is null)
                throw new ApiException((int)response.StatusCode, response.ErrorText);

            api.Logger.Log($"User Tag Saved : {tag}");
        }
        catch (Exception error)
        {
            api.Logger.LogError($"{nameof(SetUserTag)} --> {error.Message}");
        }
    }
}
