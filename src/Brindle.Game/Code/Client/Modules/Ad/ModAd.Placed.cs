/*
 * Requests native, float and box adverts for a rectangle of a window and reports their progress to
 * analytics. Each request passes CanPlace first, then reports Ad_View, turns the rectangle into
 * screen fractions and hands them to the native side with three callbacks. Those callbacks report
 * the show, finish and click before passing the result to the caller. Only native adverts also
 * keep a saved count, which triggers the milestone events.
 */
using System.Globalization;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Rendering;
using Brindle.Engine.Scene;
using Brindle.Plugin.Json;

namespace Brindle.Game.Client.Modules.Ad;

// The three adverts that sit in a rectangle of a window: the native side hears where that rectangle is.
public partial class ModAd
{
    public void ShowNative(Node? rect, Camera? mainCamera, string placement,
        Action<bool>? start = null, Action<bool>? finish = null, Action<bool>? click = null)
    {
        if (!CanPlace(rect, "[ModAd] ShowNative Rect is NULL")) return;
        ReportAd("Ad_View", AdType.Native, placement);
        Kova?.ShowNativeAds(placement, CornerObject(rect!, mainCamera),
            answer =>
            {
                // Counts and saves before the milestone check below, so the first advert shown is
                // already number 1 there.
                if (answer != null)
                {
                    NativeFinishCount += 1;
                    SaveInfo();
                }
                // The null check matters here too: with the count resting at 5, a failed show
                // would otherwise send ad_native_impression_5 again.
                if (NativeFinishCount is 1 or 5 or 10 or 20 && answer != null)
                    Report(string.Format(CultureInfo.InvariantCulture, "ad_native_impression_{0}", NativeFinishCount), null);
                Started(answer, AdType.Native, placement, start);
            },
            answer => Finished(answer, AdType.Native, placement, finish),
            answer => Clicked(answer, AdType.Native, placement, click));
    }

    public void ShowFloat(Node? rect, Camera? mainCamera, string placement,
        Action<bool>? start = null, Action<bool>? finish = null, Action<bool>? click = null)
    {
        if (!CanPlace(rect, "[ModAd] ShowFloat Rect is NULL")) return;
        ReportAd("Ad_View", AdType.Float, placement);
        Kova?.ShowFloatAds(placement, CornerObject(rect!, mainCamera),
            answer => Started(answer, AdType.Float, placement, start),
            answer => Finished(answer, AdType.Float, placement, finish),
            answer => Clicked(answer, AdType.Float, placement, click));
    }

    public void ShowBox(Node? rect, Camera? mainCamera, string placement,
        Action<bool>? start = null, Action<bool>? finish = null, Action<bool>? click = null)
    {
        if (!CanPlace(rect, "[ModAd] ShowBox Rect is NULL")) return;
        ReportAd("Ad_View", AdType.Box, placement);
        Kova?.ShowBoxAds(placement, CornerObject(rect!, mainCamera),
            answer => Started(answer, AdType.Box, placement, start),
            answer => Finished(answer, AdType.Box, placement, finish),
            answer => Clicked(answer, AdType.Box, placement, click));
    }

    public void HideNative() => Kova?.HideNativeAds();

    public void HideFloat() => Kova?.HideFloatAds();

    public void HideBox() => Kova?.HideBoxAds();

    /// <summary>
    /// "left|top|width|height" of the rectangle as fractions of the screen, measured from its top-left
    /// corner. With a camera the corners go through screen pixels; without one the canvas itself is the screen.
    /// </summary>
    public static string GetCornerInfo(Node rect, Camera? mainCamera)
    {
        var (min, size) = rect.Rect;
        // Y grows upwards in the node's rectangle, so the top edge is min.Y + size.Y and the
        // bottom edge is min.Y.
        var topLeft = ToViewport(rect.TransformPoint(new Vector2(min.X, min.Y + size.Y)), mainCamera);
        var bottomRight = ToViewport(rect.TransformPoint(new Vector2(min.X + size.X, min.Y)), mainCamera);
        var left = topLeft.X;
        var top = 1f - topLeft.Y;
        var width = bottomRight.X - topLeft.X;
        var height = topLeft.Y - bottomRight.Y;
        // Viewport corners (0.25, 0.75) and (0.75, 0.25) give "0.25|0.25|0.5|0.5"; the invariant
        // culture keeps the decimal point a dot on every device.
        return string.Join("|", new[] { left, top, width, height }.Select(v => v.ToString(CultureInfo.InvariantCulture)));
    }

    // Viewport: 0..1 with the origin at the bottom-left; interface nodes live in canvas units around the centre.
    private static Vector2 ToViewport(Vector2 canvas, Camera? camera)
    {
        // A screen size of zero would divide by zero, so it takes the canvas path as a missing
        // camera does.
        if (camera != null && camera.ScreenWidth > 0 && camera.ScreenHeight > 0)
        {
            var screen = camera.CanvasToScreen(canvas);
            // Screen pixels count down from the top, so Y is flipped: pixel row 0 becomes 1.
            return new Vector2(screen.X / camera.ScreenWidth, 1f - screen.Y / camera.ScreenHeight);
        }
        var canvasSize = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        // Shifts the origin from the centre to the bottom-left corner, so canvas point (0, 0) ends
        // up at (0.5, 0.5).
        var fromCorner = canvas + canvasSize / 2f;
        return new Vector2(fromCorner.X / canvasSize.X, fromCorner.Y / canvasSize.Y);
    }

    private static JObject CornerObject(Node rect, Camera? camera) => new() { ["CornerInfo"] = GetCornerInfo(rect, camera) };

    /// <summary>
    /// False ends the request before any report or callback; with ads removed that happens
    /// silently, even for a null rectangle. True guarantees a non-null rectangle, which the
    /// callers' rect! relies on.
    /// </summary>
    private bool CanPlace(Node? rect, string missingRect)
    {
        if (IsRemoveAd) return false;
        if (rect != null) return true;
        Client.LogError(missingRect);
        return false;
    }

    /// <summary>
    /// A null answer skips the report, yet the caller still hears true, so finish says only that
    /// the advert ended; Started, by contrast, passes false on null.
    /// </summary>
    private void Finished(JObject? answer, AdType type, string placement, Action<bool>? finish)
    {
        if (answer != null) ReportAd("Ad_Finish", type, placement);
        finish?.Invoke(true);
    }
}
