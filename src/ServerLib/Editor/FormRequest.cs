namespace Kickstand.ServerLib;

static class FormRequest
{
    /// <summary>A routine that posts a form and hands on whatever text comes back, even an error page or an empty one.</summary>
    public static IEnumerable<Wait> Post(string url, Dictionary<string, string> form, Action<string>? callback)
    {
        var call = WebCall.Post(url, new FormUrlEncodedContent(form));
        yield return call.Done;
        callback?.Invoke(call.Text);
    }
}
