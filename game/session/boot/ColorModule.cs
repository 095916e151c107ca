/*
 * Serves colours out of two config assets that OnSingletonInit loads and the getters then only
 * read. Each indexed getter passes its index straight to the config's list, so the caller must
 * keep it within that list.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>The colour settings.</summary>
public class ColorModule : TSingleton<ColorModule>
{
    private CustomColorConfig m_CustomConfig = null!;

    public ColorConfig colorConfig { get; private set; } = null!;

    public override void OnSingletonInit()
    {
        colorConfig = Assets.Load<ColorConfig>("Config/ColorConfig")!;
        m_CustomConfig = Assets.Load<CustomColorConfig>("Config/CustomColorConfig")!;
    }

    /// <summary>
    /// Only logs; the configs come from OnSingletonInit, and InitModuleNode's call through S
    /// belongs to the start-up chain.
    /// </summary>
    public void Init() => Log.i("Init ColorModule.");

    /// <summary>The gradient's colour at a point from 0 to 1.</summary>
    public Color GetColor(float precent) => ColorGradientHelper.CalcualteColor(colorConfig.colors, precent);

    public Color GetStarColor(int index) => m_CustomConfig.StarColors[index];

    public Color GetBtnColor(int index) => m_CustomConfig.BtnColors[index];

    public Color GetEnergyColor(int index) => m_CustomConfig.EnergyColor[index];

    public Color GetSignTemplateColor(int index) => m_CustomConfig.SignTemplateColor[index];

    public Color GetGradeColor(int index) => m_CustomConfig.GradeColor[index];

    public Color GetTrashColor(int index) => m_CustomConfig.TrashColor[index];

    /// <summary>
    /// Reads BtnColor, a different list from the BtnColors behind GetBtnColor.
    /// </summary>
    public Color GetBtnBuyColor(int index) => m_CustomConfig.BtnColor[index];
}
