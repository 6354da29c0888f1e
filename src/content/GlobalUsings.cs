global using Fossaro.Engine;
global using static Fossaro.Content.Kit;
