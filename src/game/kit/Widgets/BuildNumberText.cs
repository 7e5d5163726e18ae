/*
 * A label that formats the device's build number into a localized caption when constructed.
 */
namespace Purlwick.Game.Kit;

public sealed class BuildNumberText(TextStyle style) : Label(Caption.Format(Device.BuildNumber), style)
{
    private static readonly LocalizeString Caption =
        new("Build Number: {0}", "빌드 번호: {0}", "ビルド番号：{0}", "版本編號：{0}");
}
