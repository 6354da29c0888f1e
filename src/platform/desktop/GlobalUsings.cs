global using Fossaro.Engine;
