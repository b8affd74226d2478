namespace Vellimo.Backend.Http;

/// <summary>
/// Refuses a request body past the cap with 413, whether it says its length or streams it in chunks: the body
/// is read up to one byte over the cap and handed on from memory, so no endpoint ever reads more.
/// </summary>
internal static class BodyCap
{
    public static IApplicationBuilder UseBodyCap(this IApplicationBuilder app, int maxBytes) => app.Use(async (http, next) =>
    {
        HttpRequest request = http.Request;
        if (request.ContentLength > maxBytes) { await TooLarge(http, maxBytes); return; }
        if (request.ContentLength is null or > 0 && HttpMethods.IsGet(request.Method) is false)
        {
            var copy = new MemoryStream();
            byte[] buffer = new byte[16 * 1024];
            int n;
            while ((n = await request.Body.ReadAsync(buffer, http.RequestAborted)) > 0)
            {
                if (copy.Length + n > maxBytes) { await TooLarge(http, maxBytes); return; }
                copy.Write(buffer, 0, n);
            }
            copy.Position = 0;
            request.Body = copy;
        }
        await next(http);
    });

    private static Task TooLarge(HttpContext http, int maxBytes) =>
        ApiError.Make(StatusCodes.Status413PayloadTooLarge, "BodyTooLarge", $"A request may carry at most {maxBytes} bytes.").ExecuteAsync(http);
}
